using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>The pieces of one era's magazine. Its bullets ride a level circle round the origin.</summary>
public sealed class MagazineModels
{
    /// <summary>How far above the track the bullets ride; the tray's neck reaches from there to the weapon.</summary>
    public const float Height = 0.9f;

    static readonly Color Wood = Color.Hex(0xB86F35);

    readonly System.Collections.Concurrent.ConcurrentDictionary<float, Mesh> trays = [];

    internal static MagazineModels Wicker() => new();

    public Mesh Hub { get; } = Model(Cylinder(0.5f, 0.4f, Color.Hex(0xFFC529), 16, 0.08f));

    /// <summary>A lever that pivots at its origin and points along z.</summary>
    public Mesh Flipper { get; } = Model(Box(0.25f, 0.15f, 1.3f, Wood).At(0, 0.1f, 0.65f));

    /// <summary>The reload hopper. It stands 0.8 outside the path, its spout (+z) turned to the centre.</summary>
    public Mesh Loader { get; } = Model(Box(0.8f, 0.9f, 0.8f, Wood));

    /// <summary>Stands like the loader; its top, 0.6 square at y = 0.4, is left bare for the skill's icon.</summary>
    public Mesh SkillLoader { get; } = Model(Box(0.6f, 0.8f, 0.6f, Wood));

    public Mesh Tray(float pathRadius) => trays.GetOrAdd(pathRadius, radius => Model(
        Cylinder(radius + 0.4f, 0.2f, Wood.Darker(0.3f), 28).At(0, -0.4f, 0),
        Ring(radius + 0.4f, 0.16f, Wood, 28).At(0, -0.2f, 0)));
}
