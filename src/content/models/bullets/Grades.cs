namespace Zorvane.Content;

/// <summary>The colour that tells a bullet's level, the same in every era.</summary>
public static class Grades
{
    public static readonly IReadOnlyList<Color> Colors =
    [
        Color.Hex(0xC3CBDC), Color.Hex(0x3ECF55), Color.Hex(0x35A7FF),
        Color.Hex(0xB25CFF), Color.Hex(0xFF4040), Color.Hex(0xFFD21F),
    ];
}
