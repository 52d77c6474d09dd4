/*
 * Holds the meshes from which a gate and its barriers are put together, and the measures that
 * whoever places them has to share. The gate stands on y = 0 with its middle at x = 0, and Paired
 * mirrors one side to the other.
 */
using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>A gate's meshes. The frame and the pane are pale, and take their green or red from the material.</summary>
static class GateModels
{
    public const float Width = 5.7f;
    public const float Height = 5.4f;
    /// <summary>
    /// Half the header's 1.3 below the top, so the header spans 4.1 to 5.4.
    /// </summary>
    public const float HeaderY = Height - 0.65f;
    public const float PlankLength = Width - 0.1f;
    public const float BrickWidth = 0.88f;
    public const float BrickHeight = 0.56f;

    const float PostX = Width / 2 - 0.24f;

    /// <summary>
    /// Has to stay above Frame: static fields are set in the order of the text, and Frame reads it.
    /// </summary>
    static readonly Color Shade = new(0.74f, 0.74f, 0.74f);

    public static readonly Mesh Frame = Model(
        Cylinder(0.22f, Height - 1, Color.White, sides: 8).Shaded(Shade, Color.White)
            .At(PostX, (Height - 1) / 2, 0).Paired(),
        Box(Width, 1.3f, 0.55f, Color.White, round: 0.2f, steps: 2).Shaded(Shade, Color.White)
            .At(0, HeaderY, 0).Glowing(0.35f),
        Box(Width - 0.5f, 0.16f, 0.3f, Shade, round: 0).At(0, 0.08f, 0));

    public static readonly Mesh Trim = Model(
        Cylinder(0.36f, 0.5f, Palette.Paper, sides: 8, round: 0.1f).At(PostX, 0.25f, 0).Paired(),
        Ball(0.24f, Palette.Paper, sides: 6).At(PostX, Height + 0.12f, 0).Paired());

    /// <summary>
    /// A sheet lies flat, so it is stood up and then raised by half its 4.2. Its top edge ends
    /// behind the header, which begins at 4.1.
    /// </summary>
    public static readonly Mesh Pane = Model(
        Sheet(Width - 0.6f, Height - 1.2f, Color.White).Turned(-90, 0, 0).At(0, (Height - 1.2f) / 2, 0)
            .Shaded(Color.White, Color.White.WithAlpha(0.55f)).Glowing());

    public static readonly Mesh Plank = Model(
        Box(PlankLength, 0.5f, 0.2f, Palette.Wood, round: 0.06f)
            .Shaded(Palette.Wood.Darker(0.15f), Palette.Wood.Lighter(0.15f)),
        Box(0.16f, 0.16f, 0.1f, Palette.Ink, round: 0).At(PlankLength / 2 - 0.3f, 0, -0.08f).Paired());

    public static readonly Mesh Splinter =
        Model(Box(PlankLength / 4 - 0.1f, 0.44f, 0.2f, Palette.Wood.Lighter(0.1f), round: 0));

    public static readonly Mesh Brick = Model(Box(BrickWidth - 0.05f, BrickHeight - 0.04f, 0.5f, default, round: 0.07f)
        .Shaded(Color.Hex(0xC8552F), Color.Hex(0xF08A55)));
}
