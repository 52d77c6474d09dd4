/*
 * Puts up a rating dialog on a canvas made afresh for each Show and destroyed by either of its
 * buttons. Without a store address that can be opened, Show returns before building anything.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>Invites the player to the store page, if there is one.</summary>
public sealed class RatingDialog : IRatingPrompt
{
    public void Show()
    {
        string storeUrl = ServiceSettings.Current.StoreUrl;
        if (!Links.CanOpen(storeUrl))
            return;

        // Made before its content, because the buttons' actions need it to dismiss.
        var screen = Canvas.Root("Rating", ServiceLayers.Dialog);
        App.Current.Scenes.Lasting.Add(screen.With(Popup("Popup",
            Title("HAVING FUN?"),
            Row("Stars", 8, [.. Enumerable.Range(0, 5).Select(Star)]),
            Body("A rating helps other players to find Zorvane."),
            TextButton("RATE IT", Palette.Green, Rate).Pulsing(),
            QuietButton("No thanks", screen.Dismiss))));

        void Rate()
        {
            Links.Open(storeUrl);
            screen.Dismiss();
        }
    }

    /// <summary>
    /// The stars pop in one after another, from 0.2 for the first to 0.52 for the fifth.
    /// </summary>
    static SceneObject Star(int index) =>
        Group("Star", 140, 190, Icon(Icons.Star, 140).PopsIn(0.2f + 0.08f * index).Bobbing(8, phase: index / 5f));
}
