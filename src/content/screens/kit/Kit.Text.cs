namespace Zorvane.Content;

// Words and pictures. Text shrinks to its box, so a width is a promise that it will never be wider.
public static partial class Kit
{
    const float LineHeight = 1.4f;
    const float BodyWidth = 720;

    public static SceneObject Text(string text, float size, float width, TextAlign align = TextAlign.Center) =>
        Group("Text", width, size * LineHeight * (text.Count('\n') + 1), new Label(text, size) { Align = align });

    public static SceneObject Text(out Label label, float size, float width, TextAlign align = TextAlign.Center) =>
        Text("", size, width, align).Wired(out label);

    /// <summary>The gold line over a part of a screen.</summary>
    public static SceneObject Heading(string text, float width = BodyWidth) =>
        Text(text, 54, width).Tinted(Palette.Yellow).Named("Heading");

    /// <summary>A sentence or two, wrapped.</summary>
    public static SceneObject Body(string text, int lines = 2, float width = BodyWidth) =>
        Group("Body", width, 46 * LineHeight * lines, new Label(text, 46) { Wraps = true });

    public static SceneObject Body(out Label label, int lines = 2) => Body("", lines).Wired(out label);

    /// <summary>A ribbon. As the first row of a <see cref="Window"/> it hangs over the top edge.</summary>
    public static SceneObject Title(string text, Color? color = null, float width = 980) =>
        Picture(TitleName, Skins.Ribbon(color ?? Palette.Violet), width, 190,
            Text(text, 76, width - 190).At(0, 22));

    public static SceneObject Title(out Label label, Color? color = null) => Title("", color).Wired(out label);

    /// <summary>A sprite stretched, or sliced, to a box. With no sprite it is a plain colour to tint.</summary>
    public static SceneObject Picture(
        string name, Sprite? sprite, float width, float height, params ReadOnlySpan<Node?> nodes) =>
        Group(name, width, height, new Image(sprite)).With(nodes);

    public static SceneObject Icon(Sprite? sprite, float size) =>
        Group("Icon", size, size, new Image(sprite) { KeepsAspect = true });

    public static SceneObject Icon(out Image image, float size) => Icon(null, size).Wired(out image);

    /// <summary>Shows off a prize: it floats before turning rays, among twinkles.</summary>
    public static SceneObject Showcase(SceneObject prize, Color? light = null)
    {
        float size = prize.Rect().Size.Y;
        return Group("Showcase", size * 1.2f, size * 1.2f,
            Rays(size * 2, light ?? Palette.Yellow),
            prize.Bobbing(size / 36),
            Twinkle(-0.62f, 0.36f, 0.2f, seconds: 1.3f),
            Twinkle(0.6f, 0.46f, 0.14f, seconds: 1.7f),
            Twinkle(0.64f, -0.3f, 0.18f, seconds: 1.1f));

        SceneObject Twinkle(float x, float y, float scale, float seconds) =>
            Icon(Icons.Twinkle, size * scale).Named("Twinkle").At(x * size, y * size).Pulsing(0.45f, seconds);
    }

    /// <summary>The game's name, its letters riding a slow wave.</summary>
    public static SceneObject Wordmark(float size) => Row("Wordmark", size * -0.3f,
        [.. Logo.Letters.Select((letter, i) => Icon(letter, size).Bobbing(size / 24, phase: -i / 8f))]);

    /// <summary>A soft light to set an icon off from its card.</summary>
    public static SceneObject Glow(float size) =>
        Icon(Icons.Glow, size).Named("Glow").Tinted(Color.White.WithAlpha(0.5f));

    public static SceneObject Rays(float size, Color light) => Group("Rays", size, size,
        Glow(size * 0.9f).Tinted(light.WithAlpha(0.55f)),
        Icon(Icons.Sunburst, size).Named("Sunburst").Tinted(light.Lighter(0.5f).WithAlpha(0.75f)).Spinning(-16));
}
