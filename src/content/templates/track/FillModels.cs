using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>The fill targets, their holder, and the big bullets that are stacked on it.</summary>
static class FillModels
{
    public const float HolderTop = 0.95f;

    /// <summary>Turns a stacked bullet, which lies across the track, on to its end.</summary>
    public static readonly Quaternion Upright = Euler.Rotation(0, 0, 90);

    const float BulletScale = 2.5f;

    /// <summary>The rim of a target's board, and the post below it.</summary>
    public static Mesh Frame => field ??= Model(
        Ring(1.5f, 0.22f, Palette.Paper, 20).Forward().Glowing(0.35f),
        Cylinder(0.24f, 1, Palette.Paper, 8).At(0, -2, 0.1f));

    /// <summary>Pale, to take the target's colour from the material.</summary>
    public static Mesh Face => field ??= Model(Cylinder(1.5f, 0.3f, default, 20).Forward()
        .Shaded(new Color(0.75f, 0.75f, 0.85f), Color.White).Glowing(0.6f));

    public static Mesh Holder => field ??= Model(
        Box(3.2f, 0.4f, 2.4f, Palette.Panel, round: 0.15f).At(0, 0.2f, 0),
        Box(2.8f, 0.6f, 2, Palette.Orange, round: 0.2f, steps: 2).At(0, HolderTop - 0.3f, 0),
        Sheet(2.2f, 1.4f, Palette.Cyan).Glowing().At(0, HolderTop + 0.01f, 0),
        Group(Box(0.3f, 2.4f, 0.5f, Palette.Paper, round: 0.1f).At(0, 2, 0),
            Ball(0.3f, Palette.Orange, 8).At(0, 3.3f, 0))
            .At(1.35f, 0, 0.5f).Paired());

    static Mesh Shelf => field ??= Model(Box(2.5f, 0.1f, 0.8f, Palette.Panel, round: 0).At(0, -0.5f, 0.15f));

    public static PoolManager.Pool Pool(int era) =>
        new(EraWeapon.Of(era).CountObjectPool, new Template(() => StackedBullet(era))) { Size = 2 };

    static SceneObject StackedBullet(int era)
    {
        var bullet = new BulletObject
        {
            models = [.. Arsenal.Of(era).Bullets.Select(mesh =>
                mesh.Shown().Turned(0, 90, 0).Scaled(MathF.Min(BulletScale, 2.4f / mesh.Size.Z)).Inactive())],
            closeObjects = [new SceneObject("Shelf", TrackParts.Shadowless(Shelf))],
        };
        return new SceneObject("StackedBullet", [bullet, .. bullet.models, .. bullet.closeObjects]);
    }
}
