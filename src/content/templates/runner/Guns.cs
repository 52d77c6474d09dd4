namespace Zorvane.Content;

/// <summary>The main gun and its two smaller twins, each with all its evolution models.</summary>
static class Guns
{
    /// <summary>Bullets fly this high above the track.</summary>
    public const float MuzzleHeight = 1.5f;

    // The twins stand clear of the main gun and toe in, so that all three hit one column of the finish field.
    const float TwinOffset = 2;
    const float TwinToeIn = 17;
    const float TwinScale = 0.66f;

    // Their models are drawn back from where they fire, out of the main gun's wings and limbs.
    const float TwinSetBack = 3.1f;

    public static SceneObject Declare(int era)
    {
        var evolution = new PlayerEvolutionHandler { evolveUpgrade = UpgradeCatalog.Current.Weapon };
        var shooting = new PlayerShootHandler();
        return new SceneObject("Guns", evolution, shooting,
            Gun("Main", era, setBack: 0, out evolution.timeLines, out shooting.firePoints)
                .AsTransform(out evolution.root),
            Gun("Second", era, TwinSetBack, out evolution.doubleGuntimeLines, out shooting.doubleGunFirePoints)
                .At(TwinOffset, 0, -0.3f).Turned(0, -TwinToeIn, 0).Scaled(TwinScale),
            Gun("Third", era, TwinSetBack, out evolution.tripleGuntimeLines, out shooting.tripleGunFirePoints)
                .At(-TwinOffset, 0, -0.3f).Turned(0, TwinToeIn, 0).Scaled(TwinScale))
            .At(0, MuzzleHeight - MagazineModels.Height, 2.2f);
    }

    // The scene is declared anew for every level, so only the era being played needs its models.
    static SceneObject Gun(string name, int era, float setBack, out TimeLine[] timeLines, out FirePoint[] firePoints)
    {
        var weapons = Arsenal.Of(era).Weapons;
        SceneObject[] models = [.. weapons.Select(weapon => weapon.Declare().At(0, 0, -setBack)
            .With(new SceneObject("CharmPoint", new CharmPoint()).At(weapon.CharmPoint)).Inactive())];
        SceneObject[] muzzles = [.. weapons.Select(weapon => new SceneObject("Muzzle").At(weapon.Muzzle))];

        var years = Enumerable.Range(0, YearManager.EraCount)
            .Select(each => new YearModels((YearType)(each % YearManager.YearsPerTimeline), each == era ? models : []));
        timeLines = [.. years.Chunk(YearManager.YearsPerTimeline)
            .Select((three, i) => new TimeLine((TimeLineType)i, three))];
        firePoints = [.. Enumerable.Range(0, YearManager.EraCount)
            .Select(each => new FirePoint(each == era ? [.. muzzles.Select(muzzle => muzzle.Transform)] : []))];
        return new SceneObject(name, [.. models, .. muzzles]);
    }
}
