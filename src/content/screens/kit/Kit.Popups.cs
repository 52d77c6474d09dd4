namespace Zorvane.Content;

// What covers the screen.
public static partial class Kit
{
    const string TitleName = "Title";
    const float WindowWidth = 880;
    const float FadeSeconds = 0.3f;
    const float Dusk = 0.86f;

    /// <summary>A window that pops up over a dimmed screen. One of its rows must be the way out.</summary>
    public static SceneObject Popup(string name, params SceneObject?[] rows) =>
        Layer(name, Dim(), Window(rows).PopsIn());

    /// <summary>A pop-up whose way out is a cross on its corner.</summary>
    public static SceneObject Popup(string name, Action close, params SceneObject?[] rows) =>
        Layer(name, Dim(), Window(rows).With(CloseButton(close).TopRight(14, -44)).PopsIn());

    /// <summary>A plate as tall as its rows.</summary>
    public static SceneObject Window(params SceneObject?[] rows)
    {
        const float Margin = 56;
        var column = Column("Rows", 24, rows);
        float height = column.Rect().Size.Y;
        float above = rows[0]?.Name == TitleName ? -70 : Margin;
        return Plate("Window", Palette.Panel, WindowWidth, above + height + Margin, column.Top(above + height / 2))
            .Blocking();
    }

    /// <summary>Darkens all that lies behind, and keeps the pointer from it.</summary>
    public static SceneObject Dim(float darkness = Dusk) =>
        Layer("Dim", new Image { Color = Palette.Night.WithAlpha(darkness) }).Blocking().FadesIn();

    /// <summary>Goes just before a widget that closes, and softens its going. See <see cref="Afterimage"/>.</summary>
    public static SceneObject AfterimageOf(SceneObject widget, float darkness = Dusk) =>
        Layer("Afterimage", new Image(), new Afterimage(widget, darkness)).Blocking();

    /// <summary>A whole screen of its own, such as a tab: opaque, and closed to the pointer.</summary>
    public static SceneObject Page(string name, Color color, params ReadOnlySpan<Node?> nodes) =>
        Layer(name, new Image(Skins.Wash(color)), new Clip(),
            Icon(Icons.Sunburst, 2600).Named("Sunburst").Tinted(Color.White.WithAlpha(0.1f)).At(0, 300).Spinning(-3))
            .Blocking().With(nodes);

    /// <summary>
    /// Unseen until its animation plays; then it takes the pointer, darkens the screen and calls on. It keeps game
    /// time, so it waits for an ad that has paused the game.
    /// </summary>
    public static SceneObject FadeCover(out TweenAnimation fade, Action faded, float delay = 0)
    {
        var cover = new Image { Color = Palette.Ink.WithAlpha(0) };
        fade = new TweenAnimation(self => self.Blocking().Get<Image>().FadeTo(1, FadeSeconds).Delayed(delay));
        fade.Completed.Add(faded);
        return Layer("Fade", cover, fade);
    }

    /// <summary>The other half of a <see cref="FadeCover"/>: dark until its animation plays.</summary>
    public static SceneObject Curtain(out TweenAnimation lift) =>
        Layer("Curtain", new Image { Color = Palette.Ink }, lift = new TweenAnimation(self =>
            self.Get<Image>().FadeTo(0, FadeSeconds).InRealTime().Then(() => self.IsActive = false)));
}
