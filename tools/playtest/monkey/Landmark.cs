/*
 * Tells which known screens are open in the running game and what each means for play. A fixed
 * table names the screens, an index built from it finds candidates by widget name, and OpenIn runs
 * the game's current widgets through that index, checking ancestors where a name alone is not
 * enough. Nothing is kept between calls, so each result reflects the widgets listed at that
 * moment.
 */
namespace Zorvane.Playtest;

/// <summary>What it means for the game that a screen is open.</summary>
public enum ScreenRole
{
    /// <summary>The game goes on around it.</summary>
    Overlay,

    /// <summary>No run may start behind it.</summary>
    Covers,

    /// <summary>It also stops the time.</summary>
    Pauses,
}

/// <summary>One screen, known by a widget that shows only while it is open, and by one above that.</summary>
public sealed record Landmark(string Name, ScreenRole Role, string? Widget = null, string? Under = null)
{
    /// <summary>
    /// Without a Widget, the screen's own Name is the widget name looked for, so renaming such an
    /// entry changes what it matches.
    /// </summary>
    public static readonly Landmark[] All =
    [
        new("Loading cover", ScreenRole.Covers, "Cover", Under: "Loading"),
        new("Menu", ScreenRole.Overlay),
        new("Load tab", ScreenRole.Covers, "Highlight", Under: "LOAD"),
        new("Age tab", ScreenRole.Covers, "Highlight", Under: "AGE"),
        new("Shop tab", ScreenRole.Covers, "Highlight", Under: "SHOP"),
        new("Steering hint", ScreenRole.Overlay),
        new("Open hint", ScreenRole.Overlay),
        new("Drag hint", ScreenRole.Overlay),
        new("Home hint", ScreenRole.Overlay),
        new("Offer", ScreenRole.Covers, "Window", Under: "Offer"),
        new("Battle pass", ScreenRole.Covers),
        new("Calendar", ScreenRole.Covers),
        new("Daily gift", ScreenRole.Covers),
        new("Skill countdown", ScreenRole.Overlay),
        new("Wheel screen", ScreenRole.Covers),
        new("Level won", ScreenRole.Covers),
        new("Era won", ScreenRole.Covers),
        new("New age", ScreenRole.Covers),
        new("Game completed", ScreenRole.Covers),
        new("Charm claim", ScreenRole.Covers),
        new("Community", ScreenRole.Covers, Under: "Won"),
        new("Lost", ScreenRole.Covers),
        new("Settings", ScreenRole.Pauses),
        new("Developer", ScreenRole.Covers),
        new("Ad debugger", ScreenRole.Covers),
        new("Frame rate", ScreenRole.Overlay),
        new("Banner", ScreenRole.Overlay),
        new("Ad break", ScreenRole.Pauses),
        new("Ad", ScreenRole.Pauses),
        new("Rating", ScreenRole.Covers),
        new("Consent", ScreenRole.Covers),
        new("No internet", ScreenRole.Pauses),
        new("Update", ScreenRole.Covers),
    ];

    /// <summary>
    /// A lookup, since names repeat: "Highlight" leads to three tabs. It must stay below All,
    /// because static fields initialize in textual order.
    /// </summary>
    static readonly ILookup<string, Landmark> ByWidget = All.ToLookup(each => each.Widget ?? each.Name);

    /// <summary>
    /// A widget whose name is not in the index adds nothing. A "Highlight" somewhere under "AGE"
    /// yields three candidates, and the Under test leaves only "Age tab". Two matching widgets list
    /// their landmark twice.
    /// </summary>
    public static List<Landmark> OpenIn(GameSession game) =>
    [
        .. from widget in game.Widgets
           from landmark in ByWidget[widget.Name]
           where landmark.Under is null || IsBelow(widget.Transform, landmark.Under)
           select landmark,
    ];

    public override string ToString() => Name;

    /// <summary>
    /// Climbs through the ancestors at any depth, starting at the parent, so the widget's own name
    /// never counts; running out of parents gives false.
    /// </summary>
    static bool IsBelow(Transform widget, string name) =>
        widget.Parent is { } parent && (parent.Object.Name == name || IsBelow(parent, name));
}
