namespace Zorvane.Content;

/// <summary>The colours that tell a bullet's level, the same in every era.</summary>
public static class Grades
{
    public static readonly IReadOnlyList<Color> Colors =
    [
        Color.Hex(0xFF7433), Color.Hex(0x35D04F), Color.Hex(0x2F9BFF),
        Color.Hex(0xB04FFF), Color.Hex(0xFF2450), Color.Hex(0xFFD91F),
    ];

    /// <summary>The metal that goes with each colour.</summary>
    public static readonly IReadOnlyList<Color> Metals =
    [
        Color.Hex(0xFFC529), Color.Hex(0xFFC529), Color.Hex(0xE4ECFF),
        Color.Hex(0xE4ECFF), Color.Hex(0xFFE9A8), Color.Hex(0xFFFFFF),
    ];

    /// <summary>Paints a part in its level's colour. The highest levels shine.</summary>
    public static Shape Graded(this Shape shape, int level) =>
        shape.Painted(Colors[level]).Glowing(level >= 4 ? 0.55f : 0);
}
