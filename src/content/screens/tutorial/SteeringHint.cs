using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The overlay that teaches the drag, in the first moments of the first run.</summary>
public static class SteeringHint
{
    const float Seconds = 4;
    const float FadeSeconds = 0.4f;

    public static SceneObject Declare()
    {
        var tutorials = TutorialCatalog.Current;
        var panel = new TutorialPanel
        {
            skipTutorialDuration = Seconds,
            onGameStart = tutorials.RunStarted,
            onFirstTutorialShowed = tutorials.FirstTutorialShowed,
        };

        // Asked for only as the run starts: a player who quits at the menu has not seen it yet.
        var runStart = new GameEventRaiser { onHappened = { tutorials.Manager.Show, tutorials.RunStarted.Raise } };
        var fade = new TweenAnimation(self => self.Get<CanvasGroup>().FadeTo(0, FadeSeconds));
        return Layer("Tutorial", panel, runStart, new Cue(GameEventType.GameStart, runStart.Raise),
            new GameEventListener
            {
                _event = tutorials.FirstTutorialShowed,
                startDuration = Seconds - FadeSeconds,
                _response = [fade.Play],
            },
            // Clear of a banner's top edge by a margin, and its words pulse taller still.
            Content().With(new CanvasGroup(), fade).Bottom(AdScreens.BannerHeight + 230)
                .PopsIn().As(out panel.content));
    }

    static SceneObject Content() => Group("Steering hint", 900, 400,
        Text("DRAG TO STEER", 84, 860).Bottom(50).Pulsing(),
        Pill("Way", 700, 44,
            Icon(Icons.ArrowLeft, 130).Left(-30),
            Icon(Icons.ArrowRight, 130).Right(-30),
            Gestures.Swipe(250)).At(0, 100));
}
