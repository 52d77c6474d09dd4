namespace Zorvane.Content;

// What things stand on: plates, pills and bars.
public static partial class Kit
{
    const float BarRim = 7;

    /// <summary>A raised card or panel with an ink rim.</summary>
    public static SceneObject Plate(
        string name, Color color, float width, float height, params ReadOnlySpan<Node?> nodes) =>
        Picture(name, Skins.Card(color), width, height, nodes);

    /// <summary>A dark hollow in a plate, for a slot or a list.</summary>
    public static SceneObject Well(string name, float width, float height, params ReadOnlySpan<Node?> nodes) =>
        Picture(name, Skins.Rounded(32), width, height, nodes).Tinted(Palette.Ink.WithAlpha(0.55f));

    /// <summary>A dark, see-through capsule that makes text readable over the world.</summary>
    public static SceneObject Pill(string name, float width, float height, params ReadOnlySpan<Node?> nodes) =>
        Picture(name, Skins.Rounded(height / 2), width, height, nodes).Tinted(Palette.Ink.WithAlpha(0.66f));

    /// <summary>A glossy capsule with an ink rim, for a price or a short notice.</summary>
    public static SceneObject Chip(
        string name, Color color, float width, float height, params ReadOnlySpan<Node?> nodes) =>
        Pill(name, width, height, Picture("Gloss", Skins.Capsule(color, height - 10), width - 10, height - 10))
            .Tinted(Palette.Ink).With(nodes);

    /// <summary>A chip with an icon and an amount.</summary>
    public static SceneObject PriceTag(Sprite icon, out Label amount, float width = 170, float height = 60) =>
        Chip("Price", Palette.Green, width, height,
            Icon(icon, height * 0.8f).Left(height / 2),
            Text(out amount, height * 0.62f, width - height * 1.2f).At(height * 0.35f, 0));

    /// <summary>A pill with a large icon over its left end and a number.</summary>
    public static SceneObject Counter(string name, Sprite icon, out Label amount, float width = 280) =>
        Pill(name, width, 80,
            Icon(icon, 104).Left(26),
            Text(out amount, 54, width - 104).At(30, 0));

    /// <summary>A progress bar that a slider fills.</summary>
    public static SceneObject Bar(Color color, float width, float height, out Slider slider)
    {
        var bar = Bar(color, width, height, out Image fill);
        slider = bar.Add(new Slider { Fill = fill.Rect });
        return bar;
    }

    /// <summary>A progress bar that its image's fill amount fills.</summary>
    public static SceneObject Bar(Color color, float width, float height, out Image fill) =>
        Pill("Bar", width, height,
            Layer("Track", new Image(Skins.Rounded(height / 2 - BarRim)),
                Layer("Fill", fill = new Image(Skins.Capsule(color, height - 2 * BarRim))))
                .Tinted(Palette.Mist.WithAlpha(0.2f)).Stretched(BarRim))
            .Tinted(Palette.Ink);

    /// <summary>The red mark that says something new waits here.</summary>
    public static SceneObject Badge() => Icon(Icons.Alert, 60).Named("Badge").TopRight(10, 10).Pulsing(0.12f, 0.8f);
}
