/*
 * Lines up models in a showroom with the icon of each above it and takes one wide picture of the
 * row. Both entry points go through ShootRow and give it a count and two functions that make the
 * model and the icon for an index. Shoot does this for the weapons of each era, which Mounted
 * assembles with magazine, bullets and charm; ShootCharms does it once for the charms.
 */
namespace Zorvane.Playtest;

/// <summary>Every weapon as a run shows it, over a magazine of the bullets of its level, and the charms.</summary>
static class ArsenalAlbum
{
    const int Eras = YearManager.EraCount;
    const int BulletCount = 12;
    const float PathRadius = 1.75f;
    const float RunPitch = 32;
    const float Spacing = 6;
    const int Width = 2000;
    const int Height = 860;

    public static void Shoot(Photographer photographer)
    {
        // The filter runs before the loop body, so an era that was not asked for never has its
        // arsenal fetched.
        foreach (int era in Enumerable.Range(0, Eras).Where(era => photographer.Wants($"{era}-weapons")))
        {
            var arsenal = Arsenal.Of(era);
            ShootRow(photographer, $"{era}-weapons", Arsenal.Levels,
                level => Mounted(arsenal, level), level => arsenal.Weapons[level].Icon);
        }
    }

    public static void ShootCharms(Photographer photographer) => ShootRow(photographer, "models", CharmModels.All.Count,
        i => CharmModels.All[i].Mesh.Shown().At(0, 5, 0).Scaled(4.5f), i => CharmModels.All[i].Icon);

    static void ShootRow(Photographer photographer, string name, int count, Func<int, SceneObject> model, Func<int,
        Sprite> icon)
    {
        using var room = new Showroom();
        var middle = new Vector3(0, 5.4f, 0);
        // Starts 52 behind the middle and swings up by the pitch, which puts the eye about 33 high
        // and 44 back.
        var eye = middle + Vector3.Transform(new Vector3(0, 0, -52), Euler.Rotation(RunPitch, 0, 0));
        (room.Camera.FieldOfView, room.Camera.Aspect) = (17, (float)Width / Height);
        room.Look(eye, middle);
        room.AddFloor();

        // Shrinks or enlarges everything so that the row takes the same width whatever the count:
        // twice as many things as there are weapon levels stand at half size and half the spacing.
        float size = (float)Arsenal.Levels / count;
        for (int i = 0; i < count; i++)
        {
            // Centres the row on 0. Four things at size 1 stand at -9, -3, 3 and 9.
            float x = (i - (count - 1) / 2f) * Spacing * size;

            // Each turns its back on the camera, as it does in a run.
            var stand = new SceneObject("Stand", model(i)).At(x, 0, 0).Scaled(size);
            // Turns each by three quarters of its angle off the camera's axis, so the outer ones
            // show less of their sides. At x = 9 that angle is about 11.5 degrees and the turn
            // about 8.7. The icon below is tilted by the camera's pitch to face it.
            room.Add(stand.Turned(0, float.RadiansToDegrees(MathF.Atan2(x, -eye.Z)) * 0.75f, 0));
            room.Add(new SceneObject("Icon", CanvasRect.Box(4.2f * size, 4.2f * size), new Image(icon(i)))
                .At(x, 9.7f, 3.3f).Turned(RunPitch, 0, 0));
        }
        // Plays one frame and throws any fault reported in it, so a broken model fails the album
        // before a picture is written.
        room.Run();
        photographer.Shoot(name, Width, Height);
    }

    static SceneObject Mounted(Arsenal arsenal, int level)
    {
        // The level picks the weapon, the bullets and the charm alike, so CharmModels.All needs an
        // entry for every weapon level.
        var (models, weapon) = (arsenal.Magazine, arsenal.Weapons[level]);
        var magazine = new SceneObject("Magazine",
            models.Tray(PathRadius).Shown(),
            models.Hub.Shown(),
            models.Flipper.Shown().Turned(0, 156, 0),
            OnCircle(138, PathRadius + 0.8f, models.Loader.Shown().Turned(0, 180, 0)),
            OnCircle(180, PathRadius + 0.8f, models.SkillLoader.Shown().Turned(0, 180, 0)));

        Mesh[] skills = [SkillLooks.Fire, SkillLooks.Electric, SkillLooks.Poison];
        for (int i = 0; i < BulletCount; i++)
        {
            // On odd levels the first three bullets each carry one skill. The test on i also keeps
            // the index within the three skills.
            var bullet = arsenal.Bullets[level].Shown().With(i / 3 == 0 && level % 2 == 1 ? skills[i].Shown() : null);
            bullet.Transform.LocalAngles = arsenal.LoadedAngles;
            // Bullets 0 to 2 sit at 200, 226 and 252 degrees, and the other nine run from 0 to 120
            // in steps of 15.
            magazine.With(OnCircle(i < 3 ? 200 + 26 * i : 15 * (i - 3), PathRadius, bullet));
        }

        var charm = CharmModels.All[level].Mesh.Shown().At(weapon.CharmPoint);
        return new SceneObject("Mount",
            magazine.At(0, MagazineModels.Height, -1),
            weapon.Declare().With(charm).At(0, 1.5f, 1.2f));
    }

    /// <summary>
    /// The turn is on the arm, so the thing keeps its own angles, such as those just set on a
    /// bullet.
    /// </summary>
    static SceneObject OnCircle(float degrees, float radius, SceneObject thing) =>
        new SceneObject("Arm", thing.At(0, 0, radius)).Turned(0, -degrees, 0);
}
