/*
 * Builds castle parts whose details scale with the sizes passed in. Castle combines two
 * battlements with five towers of three sizes, while Tower and Battlement also serve alone. Each
 * part stands on y 0, so callers can place it by its foot.
 */
using static Zorvane.Content.Pieces;
using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>Towers and walls, for castles of stone and of ice.</summary>
static class Masonry
{
    /// <summary>
    /// The window is scaled by radius before it is raised, so that its height depends on the
    /// tower's height alone. The 22.5 degree turn moves it from a corner of the eight-sided wall to
    /// a flat side.
    /// </summary>
    public static Shape Tower(float radius, float height, Color stone, Color roof) => Group(
        Lathe(stone, 8, (radius * 1.08f, 0), (radius * 0.9f, height * 0.4f), (radius * 0.88f, height * 0.82f),
            (radius * 1.1f, height * 0.88f), (radius * 1.1f, height)).Faceted().Shaded(stone.Darker(0.15f), stone),
        Spire(radius * 1.3f, radius * 2.3f, roof, 8).Shaded(roof.Darker(0.1f), roof.Lighter(0.2f)).Up(height),
        Cutout(Lamplight, (-0.16f, 0), (0.16f, 0), (0.16f, 0.45f), (0, 0.62f), (-0.16f, 0.45f)).Glowing()
            .At(0, 0, -0.86f).Scaled(radius).Up(height * 0.55f).Turned(0, 22.5f, 0).Around(4),
        Post(radius * 0.04f, radius, Iron, 3).Up(height + radius * 2.1f),
        Cutout(Palette.Gold, (0, 0), (0.9f, 0.22f), (0, 0.45f)).Scaled(radius).Up(height + radius * 2.6f));

    /// <summary>
    /// Each merlon fills 0.58 of its step and leaves the rest as a gap: 32 wide with 11 merlons
    /// gives steps of 2.91 and merlons 1.69 wide.
    /// </summary>
    public static Shape Battlement(float width, float height, float depth, Color stone, int merlons) => Group(
        Block(width, height, depth, stone),
        Block(width / merlons * 0.58f, width / merlons * 0.45f, depth, stone.Lighter(0.1f))
            .Abreast(merlons, width / merlons).Up(height));

    /// <summary>A whole castle, about 40 wide and 30 tall.</summary>
    public static Shape Castle(Color stone, Color roof) => Group(
        Battlement(32, 8, 3, stone.Darker(0.06f), 11).At(0, 0, -6),
        Battlement(15, 14, 8, stone, 5),
        Cutout(Iron, (-2, 0), (2, 0), (2, 4.4f), (0, 6), (-2, 4.4f)).At(0, 0, -7.6f),
        Tower(2.8f, 11, stone, roof).At(16, 0, -7).Paired(),
        Tower(2.2f, 16, stone, roof).At(8, 0, -3).Paired(),
        Tower(3.2f, 20, stone, roof));
}
