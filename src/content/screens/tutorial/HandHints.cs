using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>
/// The hints that lead to the first equipped skill. A tap on almost any tab moves them on, so the first one shuts the
/// other tabs. The later ones lie on the Load tab, so a player who strays is never shown a hand over nothing.
/// </summary>
public sealed class HandHints
{
    public HandHints() => Tutorial = new Tutorial { tutorials = [OpenLoadTab, DragCard, GoHome] };

    public Tutorial Tutorial { get; }

    // Its bubble hides the invitation to start, which would end the tutorial.
    public SceneObject OpenLoadTab { get; } = Layer("Open hint",
        TabCover(3).Tinted(Palette.Night.WithAlpha(0.6f)).Bottom(TabBar.RaisedHeight / 2, TabBar.TabWidth / 2),
        Bubble("Your skill cards are here!\nOpen the Load tab.", 940, Icons.LoadTab).Bottom(665),
        Gestures.PointDown().Bottom(TabBar.Height - 40, TabBar.LoadX));

    public SceneObject DragCard { get; } = Layer("Drag hint",
        Bubble("Fire is yours for free!\nDrag it into the slot.", 680).At(174, LoadTab.FirstCard.Y),
        Gestures.Carry(LoadTab.FirstCard, LoadTab.FirstSlot, Icon(Icons.Fire, 150)));

    public SceneObject GoHome { get; } = Layer("Home hint",
        Bubble("Head home when you\nare ready to run!", 860, Icons.HomeTab).Bottom(TabBar.Height + 280),
        Gestures.PointDown().Bottom(TabBar.Height + 4, TabBar.HomeX));

    /// <summary>Goes over the bar: a double tap on the Load tab would use up the drag hint unseen.</summary>
    public SceneObject SecondTapGuard() => Layer("Second tap guard",
        TabCover(1).Tinted(Palette.Night.WithAlpha(0)).Bottom(TabBar.RaisedHeight / 2, TabBar.LoadX).As(out var cover),
        new Mirror<bool>(() => DragCard.IsLive, isDue => cover.IsActive = isDue));

    static SceneObject TabCover(int tabs) =>
        Picture("Tab cover", null, tabs * TabBar.TabWidth, TabBar.RaisedHeight).Blocking();

    // It takes the pointer, or a tap on it would buy whatever it hides.
    static SceneObject Bubble(string words, float width, Sprite? icon = null)
    {
        float indent = icon is null ? 0 : 150;
        return Plate("Bubble", Palette.Cream, width, 220,
            icon is null ? null : Icon(icon, 140).Left(110, 8).Wiggling(),
            Layer("Words", new Label(words, 54) { Outlined = false, Color = Palette.Ink })
                .Stretched(40 + indent, 44, 40, 28))
            .Blocking().PopsIn(0.3f).Bobbing(5);
    }
}
