using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>Greets the player once in each timeline.</summary>
public static class CommunityPopup
{
    public static SceneObject Declare()
    {
        var popup = Layer("Community");
        return popup.With(
            // The pop-up grows from a fifth of its size, and must cover the screen all the while.
            Dim().Scaled(5),
            Window(
                Title("THANK YOU!", Palette.Blue),
                Showcase(Icon(Icons.Chat, 300), Palette.Cyan),
                Body("Enjoying Zorvane? Tell your friends how far through the ages you have come!", lines: 3),
                TextButton("OK", Palette.Green, () => popup.IsActive = false)));
    }
}
