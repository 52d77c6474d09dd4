using static Zorvane.Content.Svg;

namespace Zorvane.Content;

/// <summary>The arrows on whatever scrolls along the ground.</summary>
static class Chevrons
{
    /// <summary>A tile of arrows that point up, made to repeat in that direction.</summary>
    public static SvgSprite Tile(string name, Color ground, Color arrow, int count) =>
        Drawing(name, new Vector2(128), new Vector2(100), Fill(Figures.Box(-1, -1, 102, 102), ground)
            + Repeat(count, i => Fill("M12 28L50 4L88 28V46L50 22L12 46Z", arrow).Moved(0, i * 100f / count)));
}
