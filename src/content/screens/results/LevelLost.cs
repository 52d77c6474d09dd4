/*
 * Builds the lost-level pop-up around one FailPanel, which takes the button's tap and holds the
 * fade's animation; RestartLevel is called when that animation completes, so LevelManager.Instance
 * is looked up then, not at declaration.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The screen of a lost level.</summary>
public static class LevelLost
{
    public static SceneObject Declare()
    {
        var lost = new FailPanel();
        return Popup("Lost",
            Title("LEVEL FAILED", Palette.Red),
            Icon(Icons.BrokenHeart, 340).Wiggling(),
            Body("So close! Upgrade your weapon and give it another go."),
            TextButton("TRY AGAIN", Palette.Green, lost.RestartButtonClicked).Pulsing())
            .With(lost, new Chime(Audio.BreakObject),
                FadeCover(out lost.fadeAnimation, () => LevelManager.Instance.RestartLevel()));
    }
}
