namespace Zorvane.Content;

// All that can be pressed. The outer box takes the pointer and is free to be punched; the face inside it moves.
public static partial class Kit
{
    const float MainButtonHeight = 190;

    /// <summary>A button with no skin of its own, which still lifts, sinks and greys out.</summary>
    public static SceneObject Pressable(
        string name, Action? clicked, float width, float height, params ReadOnlySpan<Node?> face) =>
        Group(name, width, height,
            new Button(clicked) { Clicked = { () => AudioManager.Find()?.Play(Audio.GateHit) } },
            Layer("Face", new CanvasGroup(), new ButtonFace()).With(face));

    /// <summary>A chunky button. What it carries is placed on its face, above the lip.</summary>
    public static SceneObject PushButton(
        string name, Color color, Action? clicked, float width, float height, params ReadOnlySpan<Node?> face) =>
        Pressable(name, clicked, width, height,
            new Image(Skins.Button(color)),
            Layer("Front", face).Stretched(0, Skins.Lip, 0, 0));

    /// <summary>A chunky button with a word or two, which are also its name.</summary>
    public static SceneObject TextButton(
        string text, Color color, Action? clicked, float width = 560, float height = 170) =>
        PushButton(text, color, clicked, width, height, Text(text, height * 0.4f, width - 70));

    /// <summary>A square button with an icon, and perhaps a caption over its lip and a badge on its corner.</summary>
    public static SceneObject IconButton(string name, Sprite? icon, Color color, Action? clicked,
        string? caption = null, SceneObject? badge = null, float size = 150) =>
        PushButton(name, color, clicked, size, size + 10,
            Icon(icon, size * 0.72f).At(0, caption is null ? -2 : 4),
            caption is null ? null : Text(caption, size * 0.22f, size + 24).Named("Caption").Bottom(-2),
            badge);

    /// <summary>A button paid for with a video or a skip-it token; the rules show one of the two marks.</summary>
    public static SceneObject RewardButton(
        string text, Action? clicked, out SceneObject video, out SceneObject ticket, float width = 640) =>
        RewardButton(text, clicked, out video, out ticket, width, RewardCaption(text, width));

    /// <summary>The same with a face of its own, which leaves the left end to the mark.</summary>
    public static SceneObject RewardButton(string name, Action? clicked, out SceneObject video, out SceneObject ticket,
        float width, params ReadOnlySpan<Node?> face) =>
        PushButton(name, Palette.Green, clicked, width, MainButtonHeight,
            [PaymentMark(out video, out ticket, 116).Left(104), .. face]);

    public static SceneObject RewardCaption(string text, float buttonWidth) =>
        Text(text, 76, buttonWidth - 230).At(62, 0);

    /// <summary>The way on from a screen that has nothing left to decide.</summary>
    public static SceneObject ContinueButton(Action clicked) =>
        TextButton("CONTINUE", Palette.Green, clicked, 640, MainButtonHeight).Pulsing();

    /// <summary>The video icon, and the ticket that takes its place.</summary>
    public static SceneObject PaymentMark(out SceneObject video, out SceneObject ticket, float size) =>
        Group("Payment", size, size,
            video = Icon(Icons.Video, size).Named("Video"),
            ticket = Icon(Icons.SkipIt, size).Named("Ticket").Inactive());

    /// <summary>The way to decline: plain words, but a full-sized target.</summary>
    public static SceneObject QuietButton(string text, Action? clicked) =>
        Pressable(text, clicked, 480, 110, Text(text, 52, 460).Tinted(Palette.Mist));

    /// <summary>Goes on a chunky button's face, and covers its lip as well.</summary>
    public static SceneObject OverButton(string name, params ReadOnlySpan<Node?> nodes) =>
        Layer(name, nodes).Stretched(0, -Skins.Lip, 0, 0);

    /// <summary>Darkens a chunky button's outline, but not its shadow.</summary>
    public static SceneObject Veil(float darkness) =>
        Layer("Veil", new Image(Skins.Rounded(36))).Tinted(Palette.Ink.WithAlpha(darkness)).Stretched(0, 7, 0, 0);

    public static SceneObject NeverGrey(this SceneObject button)
    {
        button.Wired(out ButtonFace face);
        face.GreysOut = false;
        return button;
    }

    public static SceneObject CloseButton(Action? clicked) =>
        IconButton("Close", Icons.Cross, Palette.Red, clicked, size: 108);
}
