using System.Collections.Concurrent;
using static Zorvane.Content.Fittings;
using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>The pieces of one era's magazine. Its bullets ride a level circle round the origin.</summary>
public sealed class MagazineModels
{
    /// <summary>How far above the track the bullets ride; the tray's neck reaches from there to the weapon.</summary>
    public const float Height = 0.9f;

    const int Sides = 32;
    const float HalfChannel = 0.3f;

    readonly ConcurrentDictionary<float, Mesh> trays = [];
    readonly MagazineStyle style;
    readonly float floor;

    internal MagazineModels(MagazineStyle style, Shape bullet)
    {
        this.style = style;
        floor = bullet.ToMesh().Min.Z;
        var paint = style.Paint;

        Hub = Model(
            Cylinder(0.58f, 0.2f - floor, paint.Grip, 16, 0.06f).At(0, (0.2f + floor) / 2, 0),
            Ring(0.54f, 0.08f, paint.Trim, 16, 5).At(0, 0.2f, 0),
            style.Emblem.At(0, 0.24f, 0));
        Flipper = Model(
            Plate(paint.Trim, 0.14f, (-0.2f, 0), (0.2f, 0), (0.1f, 1.2f), (-0.1f, 1.2f)).At(0, 0.05f, 0),
            Ball(0.19f, paint.Gem, 8).At(0, 0.08f, 1.2f));
        Loader = Model(
            Lathe(paint.Body, 12, (0, -0.5f), (0.3f, -0.5f), (0.34f, -0.1f), (0.5f, 0.25f), (0.5f, 0.5f)),
            Cylinder(0.48f, 0.05f, paint.Grip.Darker(0.3f)).At(0, 0.42f, 0),
            Ring(0.5f, 0.08f, paint.Trim, 12, 5).At(0, 0.5f, 0),
            Spout(paint.Trim),
            bullet.Scaled(0.75f).Turned(-78, 0, 0).At(0, 0.58f, 0.21f).Around(3));
        SkillLoader = Model(
            Box(0.54f, 0.8f, 0.56f, paint.Body).At(0, -0.1f, 0),
            Box(0.68f, 0.16f, 0.68f, paint.Trim, 0.06f).At(0, 0.3f, 0),
            Box(0.56f, 0.04f, 0.56f, Palette.Ink, 0).At(0, 0.375f, 0),
            Spout(paint.Trim).Scaled(0.8f));
    }

    public Mesh Hub { get; }

    /// <summary>A lever that pivots at its origin, under the hub, and points along z.</summary>
    public Mesh Flipper { get; }

    /// <summary>The reload hopper. It stands 0.8 outside the path, its spout (+z) turned to the centre.</summary>
    public Mesh Loader { get; }

    /// <summary>Stands like the loader; the skill's icon floats over its dark top.</summary>
    public Mesh SkillLoader { get; }

    public Mesh Tray(float pathRadius) => trays.GetOrAdd(pathRadius, BuildTray);

    static Shape Spout(Color color) => Block(0.1f, 0.6f, 0.32f, 0.26f, color, 0.1f);

    Mesh BuildTray(float pathRadius)
    {
        var paint = style.Paint;
        var (inner, outer) = (pathRadius - HalfChannel, pathRadius + HalfChannel);
        float rim = floor + 0.2f;
        return Model(
            Lathe(paint.Body, Sides, (outer - 0.1f, floor - 0.22f), (outer + 0.2f, floor - 0.12f),
                (outer + 0.28f, floor + 0.06f),
                (outer + 0.22f, rim), (outer + 0.08f, rim + 0.03f), (outer, rim - 0.06f), (outer, floor)),
            Lathe(paint.Grip, Sides, (outer, floor), (inner, floor)),
            Ring(inner - 0.06f, 0.1f, paint.Trim, Sides, 5).At(0, floor + 0.1f, 0),
            Lathe(style.Deck, Sides, (inner - 0.06f, floor + 0.1f), (0, floor + 0.1f)),
            style.Spoke.Scaled(1, 1, inner - 0.1f).At(0, floor + 0.1f, 0).Around(style.Count),
            style.Stud.At(0, rim - 0.08f, outer + 0.14f).Turned(0, 180f / style.Count, 0).Around(style.Count),
            Profile(paint.Body, 0.44f, 0.08f, (outer, floor - 0.15f), (outer + 0.45f, floor - 0.1f), (3, 0.1f),
                (3, 0.35f),
                (2.65f, 0.25f), (outer, rim)));
    }
}
