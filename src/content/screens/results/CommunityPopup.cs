using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>Greets the player once in each timeline.</summary>
public static class CommunityPopup
{
    public static SceneObject Declare()
    {
        var popup = Layer("Community");
        bool canJoin = Links.CanOpen(ServiceSettings.Current.ChatUrl);
        return popup.With(
            // The pop-up grows from a fifth of its size, and must cover the screen all the while.
            Dim().Scaled(5),
            Window(
                Title("THANK YOU!", Palette.Blue),
                Showcase(Icon(Icons.Chat, 300), Palette.Cyan),
                Body("Enjoying Zorvane? Tell your friends how far through the ages you have come!", lines: 3),
                canJoin ? TextButton("JOIN US", Palette.Green, Join).Pulsing() : null,
                canJoin ? QuietButton("No thanks", Close) : TextButton("OK", Palette.Green, Close)));

        void Close() => popup.IsActive = false;

        void Join()
        {
            SettingsMenu.JoinDiscord();
            EventManager.Instance.RaiseEvent(GameEventType.JoinCommunityClicked);
            Close();
        }
    }
}
