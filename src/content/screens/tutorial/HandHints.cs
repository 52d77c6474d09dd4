using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>
/// The hints that lead to the first equipped skill. The later ones lie on the Load tab, so a player who strays to
/// another tab is never shown a hand over nothing. None of them takes the pointer.
/// </summary>
public sealed class HandHints
{
    public HandHints() => Tutorial = new Tutorial { tutorials = [OpenLoadTab, DragCard, GoHome] };

    public Tutorial Tutorial { get; }

    public SceneObject OpenLoadTab { get; } = AtTab("Open hint", "Skill cards are here!\nTake a look.", TabBar.LoadX);

    public SceneObject DragCard { get; } = Layer("Drag hint",
        Bubble("Fire is yours for free!\nDrag it into the slot.").At(170, LoadTab.FirstCard.Y),
        Gestures.Carry(LoadTab.FirstCard, LoadTab.FirstSlot, Icon(Icons.Fire, 150)));

    public SceneObject GoHome { get; } = AtTab("Home hint", "Head home when you\nare ready to run!", TabBar.HomeX);

    static SceneObject AtTab(string name, string words, float x) => Layer(name,
        Bubble(words).Bottom(TabBar.Height + 300, MathF.Max(x, -190)),
        Gestures.PointDown().Bottom(TabBar.Height - 40, x));

    static SceneObject Bubble(string words) => Plate("Bubble", Palette.Cream, 660, 220,
        Group("Words", 590, 150, new Label(words, 54) { Outlined = false, Color = Palette.Ink }).At(0, 8))
        .PopsIn(0.3f).Bobbing(5);
}
