namespace Zorvane.Playtest;

/// <summary>Every weapon as a run shows it, over a magazine of the bullets of its level, and the charms.</summary>
static class ArsenalAlbum
{
    const int Eras = 9;
    const int BulletCount = 12;
    const float PathRadius = 1.75f;
    const float RunPitch = 33;

    public static void Shoot(Photographer photographer)
    {
        foreach (int era in Enumerable.Range(0, Eras))
        {
            Showroom.Grid(photographer, $"{era}-weapons",
                () => Enumerable.Range(0, Arsenal.Levels).Select(level => Mounted(Arsenal.Of(era), level)),
                columns: Arsenal.Levels, spacing: 5.6f, pitch: RunPitch, width: 2000, height: 520);
        }
    }

    public static void ShootCharms(Photographer photographer) => Showroom.Grid(photographer, "models",
        () => CharmModels.All.Select(charm => charm.Mesh.Shown().At(0, 1.05f, 0)), columns: 10, spacing: 1, pitch: 15,
        width: 2000, height: 360);

    static SceneObject Mounted(Arsenal arsenal, int level)
    {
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
            var bullet = arsenal.Bullets[level].Shown().With(i / 3 == 0 && level % 2 == 1 ? skills[i].Shown() : null);
            bullet.Transform.LocalAngles = arsenal.LoadedAngles;
            magazine.With(OnCircle(i < 3 ? 160 + 26 * i : 195 + 15 * i, PathRadius, bullet));
        }

        var charm = CharmModels.All[level].Mesh.Shown().At(weapon.CharmPoint);
        return new SceneObject("Mount",
            magazine.At(0, MagazineModels.Height, -1),
            weapon.Declare().With(charm).At(0, 1.5f, 1.2f));
    }

    static SceneObject OnCircle(float degrees, float radius, SceneObject thing) =>
        new SceneObject("Arm", thing.At(0, 0, radius)).Turned(0, degrees, 0);
}
