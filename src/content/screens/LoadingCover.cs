using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The title screen that the game opens with: the logo over a parade of the ages' weapons.</summary>
public static class LoadingCover
{
    const float LetterPitch = 138;
    const float LogoSeconds = 0.3f;

    public static SceneObject Declare()
    {
        var loading = new LoadingPanel();
        return Layer("Loading", loading, LoadingPanel.WasShown ? null : loading.root = Cover());
    }

    static SceneObject Cover() => Page("Cover", Palette.Blue,
        Group("Logo", Screen.Width, 260, [.. Logo.Letters.Select(Letter)]).At(0, 520).Tilted(4),
        Title("SHOOT THROUGH THE AGES", width: 1120).Scaled(0.76f).At(0, 300).Tilted(4).FadesIn(0.5f),
        Showcase(Parade()).At(0, -160),
        Text("LOADING", 48, 400).Bottom(310).Pulsing(),
        Progress().Bottom(230),
        Text($"v{App.Current.Platform.Version}", 32, 300).Tinted(Palette.Mist).Bottom(70));

    // It sets off once the logo's letters have landed.
    static SceneObject Progress()
    {
        var bar = Bar(Palette.Gold, 720, 60, out Slider progress);
        var fill = new TweenAnimation(_ => progress.SlideTo(1, LoadingPanel.Seconds - 2 * LogoSeconds));
        return bar.With(fill, new StartAfter { delay = LogoSeconds, callbacks = { fill.Play } });
    }

    static SceneObject Letter(SvgSprite letter, int place) =>
        Icon(letter, 208).Named(letter.Name).At((place - 3) * LetterPitch, 0)
            .PopsIn(place * 0.06f).Bobbing(9, 1.6f, phase: place * -0.1f);

    static SceneObject Parade()
    {
        // Three prizes after the nine weapons make the parade last as long as the cover.
        Sprite[] pictures = [.. Ages.All.Select(Ages.Emblem), Icons.CoinPile, Icons.Star, Icons.Trophy];
        var parade = new LoadElements { elements = [.. pictures.Select(each => Icon(each, 460).PopsIn().Inactive())] };
        return Group("Parade", 460, 460, [parade, .. parade.elements]).As(out parade.root);
    }
}
