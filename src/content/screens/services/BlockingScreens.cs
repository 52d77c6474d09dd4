/*
 * Builds the canvases that cover the game when it must be updated or has no connection, and the
 * backings that the ads lie on. Update and NoInternet pass their own rows to Blocker, which adds
 * the picture and a quit button and returns the canvas inactive, so the caller has to show it.
 * AdBackings works another way: it fills fields of the ads manager that is passed in.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The screens that stand between the player and the game.</summary>
public static class BlockingScreens
{
    /// <summary>
    /// When the store address cannot be opened the last row is null, and Quit is the one button
    /// left.
    /// </summary>
    public static SceneObject Update(string storeUrl) => Blocker("Update", ServiceLayers.Update, Icons.Update,
        Title("NEW VERSION!"),
        Body("A newer Zorvane is out. Update to play on: all your progress is kept.", lines: 3),
        Links.CanOpen(storeUrl)
            ? TextButton("UPDATE", Palette.Green, MandatoryGameUpdateManager.OnClickUpdateButton).Pulsing()
            : null);

    public static SceneObject NoInternet(Action retry) => Blocker("No internet", ServiceLayers.NoInternet,
        Icons.NoInternet,
        Title("NO INTERNET", Palette.Red),
        Body("The game is paused. It goes on by itself as soon as you are back online.", lines: 3),
        TextButton("RETRY", Palette.Green, retry));

    /// <summary>The wait before a delayed interstitial, and the backing of the banner.</summary>
    public static SceneObject AdBackings(AdsManager ads) => Canvas.Root("Ad backings", ServiceLayers.Banner - 1,
        Picture("Banner backing", null, Screen.Width, AdScreens.BannerHeight).Bottom(AdScreens.BannerHeight / 2)
            .Wired(out ads.iBanner),
        Dim().Named("Ad break").Wired(out ads.iInterstitial).With(
            Icon(Icons.Spinner, 220).At(0, 80).Wired(out ads.iLoader),
            Text("A short break", 64, 700).At(0, -130)));

    /// <summary>
    /// Quit raises a flag on the app and leaves the canvas up.
    /// </summary>
    static SceneObject Blocker(string name, int layer, Sprite picture, params SceneObject?[] rows) =>
        Canvas.Root(name, layer, Page("Page", Palette.Blue,
            Wordmark(150).Top(210),
            Showcase(Icon(picture, 380), Palette.Cyan).At(0, 300).PopsIn(),
            Window([.. rows, QuietButton("Quit", () => App.Current.QuitRequested = true)]).At(0, -420).PopsIn()))
        .Inactive();
}
