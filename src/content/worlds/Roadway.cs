using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>What the track has in every era: its measures, its bands and its two chequered lines.</summary>
public static class Roadway
{
    public const float HalfWidth = 6;
    public const float StartZ = 7;
    public const float FinishZ = 182;

    // From behind the camera to where the fog hides it from the age gate, which stands where two stretches meet.
    internal const float NearZ = -38;
    internal const float FarZ = 602;

    internal const float BandLength = 4;

    // The bands lie a little low, so that markings fit between them and whatever a level lays on the track.
    internal const float BandY = -0.06f;
    internal const float MarkingY = -0.03f;

    const float FlagpoleX = HalfWidth + 0.5f;

    static readonly Color Shade = Color.Hex(0xF2EFEE);

    internal static Mesh Bands => field ??= Model(Group(Band(Color.White), Band(Shade).At(0, 0, BandLength))
        .Repeated((int)((FarZ - NearZ) / BandLength / 2), 0, 0, 2 * BandLength)
        .At(0, BandY, NearZ + BandLength / 2));

    static Mesh StartStrip => field ??= Model(Chequerboard(16, 2, 0.75f));

    static Mesh FinishStrip => field ??= Model(Chequerboard(10, 3, 1.2f), Flagpole().At(FlagpoleX, 0, 0).Paired());

    static Mesh Flag => field ??= Model(Chequerboard(4, 3, 0.7f).Turned(-90, 0, 0).At(1.5f, 0, 0).TwoSided());

    internal static SceneObject StartLine() =>
        new SceneObject("Start line", new MeshRenderer(StartStrip) { CastsShadow = false }).At(0, 0, StartZ);

    // The flags fly outwards, so that nothing comes between the camera and the targets.
    internal static SceneObject FinishLine() => FinishStrip.Shown("Finish line").At(0, 0, FinishZ).With(
        Flying().At(FlagpoleX, 6, 0),
        Flying().At(-FlagpoleX, 6, 0).Turned(0, 180, 0));

    static SceneObject Flying() =>
        new("Flag", Flag.Shown().With(new Mobile(new Movement { Swing = new(0, 22, 3), Period = 1.3f })));

    static Shape Flagpole() => Group(
        Cylinder(0.5f, 1.2f, Palette.Ink.Lighter(0.1f), 10, 0.15f).At(0, 0.3f, 0),
        Group(Cylinder(0.16f, 0.8f, Color.White, 8), Cylinder(0.16f, 0.8f, Palette.Red, 8).At(0, 0.8f, 0))
            .Repeated(4, 0, 1.6f, 0).At(0, 1.3f, 0),
        Ball(0.38f, Palette.Gold).At(0, 7.5f, 0));

    static Shape Chequerboard(int columns, int rows, float size) => Group(
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, columns)
        select Sheet(size, size, (row + column) % 2 == 0 ? Color.White : Palette.Ink.Lighter(0.06f))
            .At((column - (columns - 1) / 2f) * size, 0, (row - (rows - 1) / 2f) * size));

    static Shape Band(Color color) => Sheet(2 * HalfWidth, BandLength, color);
}
