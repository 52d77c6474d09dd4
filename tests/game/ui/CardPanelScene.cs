/*
 * Builds a small scene with the card components wired together, so that they can be tested without
 * the full game. Declare prepares the card objects, then creates the tree, whose out arguments
 * fill the fields of the components as the objects are made. A press on an owned card goes to
 * CardDragDrop, and a click goes to the card's own SetCard. Tests keep the CardPanelScene and read
 * its manager, target, warning and cards directly.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Tests;

/// <summary>The card panel, which the shipped scene does not hold: a row of cards under two drop points.</summary>
public sealed class CardPanelScene
{
    /// <summary>
    /// The wells are placed at these same points, so a test can release a card exactly on one.
    /// </summary>
    public static readonly Vector2[] DropPoints = [new(-300, 500), new(300, 500)];

    public CardManager Manager { get; } = new();

    public CardTarget Target { get; } = new();

    public CardPanelTextHandler Warning { get; } = new();

    /// <summary>Owned, owned, for sale from the second year of a timeline, and for sale from level 5.</summary>
    public Card[] Cards { get; } =
    [
        new() { cardObject = new() { cardType = SkillType.Push, icon = Icons.Push } },
        new() { cardObject = new() { cardType = SkillType.Critical, icon = Icons.Critical } },
        new()
        {
            cardObject = new() { cardType = SkillType.BigBullet, price = 9, lockType = LockType.Gun, lockOpenYear = 1 },
        },
        new() { cardObject = new() { cardType = SkillType.Fire, price = 9, lockOpenLevel = 5 } },
    ];

    public SceneObject Declare()
    {
        // The manager gets the very objects that the cards hold, so a purchase or a placing seen
        // through one is seen through the other.
        Manager.cardObjects = [.. Cards.Select(card => card.cardObject)];
        Array.ForEach(Manager.cardObjects, skill => skill.Initialize());
        var points = Array.ConvertAll(DropPoints, point => Well("Point", 240, 240).At(point.X, point.Y));
        // Made before the tree because it is one of the root's components. Its cardPanel is filled
        // further down, when the layer for the card in hand is declared.
        var dragging = new CardDragDrop { targetImages = [.. points.Select(point => point.Transform)] };
        return Canvas.Root("Card panel", 0, Manager, dragging,
            Page("Page", Palette.Blue, points),
            Group("Target", 240, 240, Target,
                Well("Inner", 240, 240).Inactive().As(out Target.innerBackground),
                Icon(out Target.targetImage, 200).Inactive(),
                Text(out Target.levelText, 40, 200)),
            Row("Cards", 20, [.. Cards.Select(Declare)]).Bottom(300),
            Layer("In hand").AsTransform(out dragging.cardPanel),
            Group("Warning", 0, 0, Warning).At(0, 100),
            Text(out Warning.text, 60, 800).Inactive().AsTransform(out Warning.textPanel));
    }

    static SceneObject Declare(Card card)
    {
        var button = new Button(() => card.SetCard(onClicked: true));
        // Only an owned card can be picked up. For others the press does nothing, and the click
        // alone decides between buying and a warning. The instance is looked up at the press, when
        // the scene is already running.
        button.StateChanged.Add(state =>
        {
            if (state == ControlState.Pressed && card.cardObject.isBuyed == 1)
                CardDragDrop.Instance.OnCardSelect(card);
        });
        // The StartRaiser calls SetCard without a click, so the card takes on its look for the
        // saved state before anyone touches it.
        return Group("Card", 240, 320, card, button, new StartRaiser { onHappened = { () => card.SetCard(false) } },
            Look(out card.purchasedBackground), Look(out card.purchasedInnerBackground),
            Look(out card.unpurchasedBackground), Look(out card.unpurchasedInnerBackground),
            Look(out card.lockedState), Look(out card.middleState), Look(out card.buyState),
            Icon(card.cardObject.icon, 200).AsTransform(out card.dragable))
            .AsTransform(out card.root).AsTransform(out card.parent);

        // Returns the layer it has just stored, so one expression both adds it to the group and
        // fills the card's field.
        static SceneObject Look(out SceneObject look) => look = Layer("Look");
    }
}
