using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>
/// The hints that lead to the first equipped skill. The later ones lie on the Load tab, so a player who strays to
/// another tab is never shown a hand over nothing.
/// </summary>
public sealed class HandHints
{
    public HandHints() => Tutorial = new Tutorial { tutorials = [OpenLoadTab, DragCard, GoHome] };

    public Tutorial Tutorial { get; }

    // Its bubble hides the invitation to start, which would end the tutorial.
    public SceneObject OpenLoadTab { get; } = Layer("Open hint",
        Bubble("Your skill cards are here!\nOpen the Load tab.", 940, Icons.LoadTab).Bottom(665),
        Gestures.PointDown().Bottom(TabBar.Height - 40, TabBar.LoadX));

    public SceneObject DragCard { get; } = Layer("Drag hint",
        Bubble("Fire is yours for free!\nDrag it into the slot.", 680).At(174, LoadTab.FirstCard.Y),
        Gestures.Carry(LoadTab.FirstCard, LoadTab.FirstSlot, Icon(Icons.Fire, 150)));

    public SceneObject GoHome { get; } = Layer("Home hint",
        Bubble("Head home when you\nare ready to run!", 860, Icons.HomeTab).Bottom(TabBar.Height + 280),
        Gestures.PointDown().Bottom(TabBar.Height + 4, TabBar.HomeX));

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
