/*
 * Builds clouds and birds from simple solids, and describes weather as particles. Drift makes a
 * particle style, whose wind must not be zero because its direction is normalised, and Declare
 * turns a style into a scene object. Clouds and Birds each join their copies into one shape before
 * animating it, so the copies move together.
 */
using static Zorvane.Content.Pieces;
using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>What is in the air: clouds, birds and weather.</summary>
static class Skies
{
    /// <summary>Specks that drift on a wind through the air ahead of the camera.</summary>
    public static ParticleStyle Drift(ParticleShape shape, int rate, Vector3 wind, params Color[] colors) => new(shape)
    {
        Burst = rate * 3,
        Rate = rate,
        Life = (3.5f, 5),
        Box = new Vector3(30, 8, 44),
        Direction = Vector3.Normalize(wind),
        Cone = (0, 25),
        Speed = (wind.Length() * 0.6f, wind.Length()),
        Size = (0.2f, 0.34f),
        Spin = (-120, 120),
        Colors = colors,
        FadeIn = 0.15f,
        FadeOut = 0.25f,
    };

    public static SceneObject Declare(ParticleStyle weather) =>
        new SceneObject("Weather", new ParticleEmitter(weather)).At(0, 7, 40);

    /// <summary>
    /// Seven clouds stand 44 apart from x = -132 to 132, at heights that cycle through 27, 45 and
    /// 36. Odd ones are mirrored and three quarters the size, which hides that they share one
    /// model.
    /// </summary>
    public static void Clouds(this Vista vista, Color top, Color underside) => vista.Animate(0,
        Many(7, i => Cloud(top, underside).Scaled(i % 2 == 0 ? 1 : -0.75f, i % 2 == 0 ? 1 : 0.75f, 1)
            .At(i * 44 - 132, 27 + i * 5 % 3 * 9, 0)),
        new Vector3(0, 0, 330),
        new Movement { Glide = new(30, 0, 0), Period = 140 });

    /// <summary>A few birds that wheel about a point.</summary>
    public static void Birds(this Plot plot, Color color, Vector3 centre) => plot.Animate(
        Many(3, i => Bird(color).At(-3 - i * 0.5f, i * 0.7f, 0).Turned(0, i * 100, 0)),
        centre,
        new Movement { Spin = new(0, 50, 0), Glide = new(0, 0.5f, 0), Swing = new(0, 0, 8) });

    /// <summary>
    /// The outline is one wing, rooted at x = 0 and tilted by 18 degrees before it is paired.
    /// </summary>
    static Shape Bird(Color color) => Group(
        Cutout(color, (0, 0.3f), (0.6f, 0.35f), (1.2f, -0.2f), (0.55f, 0), (0, -0.2f)).Flat().Turned(0, 0, 18).Paired(),
        Ball(0.18f, color, 4).Scaled(1, 1, 3));

    /// <summary>
    /// The smallest dome, at x = 13, has no partner on the left, so mirroring a cloud changes its
    /// outline.
    /// </summary>
    static Shape Cloud(Color top, Color underside) => Group(
        Dome(7, top, 10), Dome(5, top).At(-8, 0, -1), Dome(4.4f, top).At(8, 0, -1), Dome(2.6f, top).At(13, 0, -2))
        .Shaded(underside, top).Glowing(0.85f);
}
