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

    internal static Mesh Bands => field ??= Model(Group(Band(Color.White), Band(Color.Hex(0xF2EFEE)).At(0, 0, BandLength))
        .Repeated((int)((FarZ - NearZ) / BandLength / 2), 0, 0, 2 * BandLength)
        .At(0, BandY, NearZ + BandLength / 2));

    internal static Mesh StartLine => field ??= Chequers(rows: 2, size: 0.75f);

    internal static Mesh FinishLine => field ??= Chequers(rows: 3, size: 1.2f);

    /// <summary>A level chequerboard, centred on the origin.</summary>
    internal static Shape Chequerboard(int columns, int rows, float size) => Group(
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, columns)
        select Sheet(size, size, (row + column) % 2 == 0 ? Color.White : Color.Hex(0x2B3266))
            .At((column - (columns - 1) / 2f) * size, 0, (row - (rows - 1) / 2f) * size));

    static Shape Band(Color shade) => Sheet(2 * HalfWidth, BandLength, shade);

    static Mesh Chequers(int rows, float size) => Model(Chequerboard((int)MathF.Round(2 * HalfWidth / size), rows, size));
}
