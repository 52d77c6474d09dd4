using static Zorvane.Content.TrackParts;

namespace Zorvane.Content;

/// <summary>A count target, an evolve target or both, with the holder that they feed in a lane of its own.</summary>
public sealed record FillPiece(Lane? Count, Lane? Evolve) : MovablePiece
{
    const float StartFill = 0.3f;
    const float BoardY = 2.35f;

    public int Bullets { get; init; } = 1;

    public int Level { get; init; }

    /// <summary>The free lane nearest to the targets, where the narrow view still shows it.</summary>
    public Lane HolderLane => Enum.GetValues<Lane>().Where(lane => lane != Count && lane != Evolve)
        .MinBy(lane => Math.Abs(lane - (Count ?? Evolve ?? Lane.Middle)));

    /// <summary>The holder starts with this many bullets.</summary>
    public FillPiece Holding(int bullets) => this with { Bullets = bullets };

    /// <summary>The holder's bullets start this many levels up.</summary>
    public FillPiece Evolved(int levels) => this with { Level = levels };

    public override SceneObject Declare(int era)
    {
        var holder = new FillObject();
        var stand = Holder(holder);
        var count = new CountHit { bulletCount = Bullets, spawnPoint = holder.spawnPoint, fillObject = holder };
        var evolve = new EvolveHit { level = Level, fillObject = holder };

        // Sliding targets pass one another, and the holder, in rows of their own.
        float stagger = SlideSpeed > 0 ? 1.6f : 0;
        return new SceneObject("FillTargets",
            stand.At((int)HolderLane, 0, 2.5f * stagger),
            Count is { } countLane
                ? Target("Count", count, Palette.Blue, Icons.Bullet, "+1", out holder.countLeveltext)
                    .At((int)countLane, 0, 0)
                : Unseen(count, out holder.countLeveltext),
            Evolve is { } evolveLane
                ? Target("Evolve", evolve, Palette.Violet, Icons.Evolve, "LEVEL UP", out holder.evolveLeveltext)
                    .At((int)evolveLane, 0, stagger)
                : Unseen(evolve, out holder.evolveLeveltext));
    }

    static SceneObject Holder(FillObject holder) => FillModels.Holder.Shown("Holder")
        .With(holder, new BandObject(), Footprint(3, 3, 1),
            new SceneObject("Stack").At(0, FillModels.HolderTop + 0.55f, 0).AsTransform(out holder.spawnPoint));

    SceneObject Target(string name, FillTarget target, Color color, Sprite icon, string cheer, out Label level)
    {
        target.startValue = StartFill;
        target.baseCollider = Footprint(3.4f, 4, 0.8f);
        return new SceneObject(name, target, target.baseCollider, new Passable(), Slide(SlideSpeed, (int)Lane.Right),
            new PayOutCheer(target, cheer),
            Plinth(1.2f),
            new SceneObject("Pivot",
                FillModels.Face.Shown("Board", Tinted(color)).At(0, BoardY, 0).Turned(14, 0, 0).With(
                    Shadowless(FillModels.Frame),
                    Emblem(icon, 2.2f).At(0, 0, -0.3f),
                    // Small, and scaled up: the size of the "Lv" in its text is fixed.
                    Sign("Level", 0.66f, 1.7f, out level).Scaled(2).At(0, 2.2f, 0)))
                .AsTransform(out target.root),
            Meter(Palette.Green, 3.3f, 0.75f, out target.slider).At(0, 0.55f, -1.4f).Turned(25, 0, 0))
            .OpenToSkills(target, front: 0);
    }

    // It is the targets that stock the holder and set its level, so one that is left out still does that much.
    static SceneObject Unseen(FillTarget target, out Label level)
    {
        level = new Label();
        target.slider = new Slider();
        target.baseCollider = new BoxCollider(Vector3.Zero) { Enabled = false };
        return new SceneObject("Stock", target, target.baseCollider).OpenToSkills(target, front: 0)
            .AsTransform(out target.root);
    }

    /// <summary>Says what a pay-out has just brought.</summary>
    sealed class PayOutCheer(FillTarget target, string message) : Component
    {
        // Long enough for one cheer to rise clear of the next.
        const float Pause = 0.3f;

        bool isPausing;

        protected override void OnStart()
        {
            int first = target.level;
            Watch(() => target.level, level =>
            {
                if (level <= first || target.fillObject.IsCollected || isPausing)
                    return;
                UIHudSpawner.Find()?.SpawnText(Transform, new Vector3(0, 5.5f, 0), message, Palette.Yellow);
                isPausing = true;
                After(Pause, () => isPausing = false);
            });
        }
    }
}

public static partial class TrackPlan
{
    /// <summary>A reloader must follow, or what is earned here is lost.</summary>
    public static FillPiece FillTargets(Lane? count = null, Lane? evolve = null) => new(count, evolve);
}
