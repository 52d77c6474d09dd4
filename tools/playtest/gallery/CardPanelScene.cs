/*
 * Builds a playable card panel in code. The Cards array holds the skills with their prices and
 * locks, and Declare turns them into a scene in which the manager, the drag handler, the target
 * and the warning are wired together. The builder calls fill those objects' fields through out
 * arguments, so the fields are set only once Declare has run. After that, pressing a bought card
 * hands it to the drag handler, while a tap buys a card that is for sale or warns about a locked
 * one.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Playtest;

/// <summary>The card panel, which the shipped scene does not hold: nine cards under a target of two points.</summary>
public sealed class CardPanelScene
{
    /// <summary>
    /// Declare makes one group at each point and gives their transforms to the drag handler as its
    /// target images. The socket takes its height from the first point, so the two should keep the
    /// same Y.
    /// </summary>
    public static readonly Vector2[] DropPoints = [new(-110, 620), new(110, 620)];

    const float Width = 320;
    const float Height = 380;

    readonly CardDragDrop dragging = new();

    public CardManager Manager { get; } = new();

    public CardTarget Target { get; } = new();

    public CardPanelTextHandler Warning { get; } = new();

    /// <summary>Those that a saved name stands for are at that name's place.</summary>
    public Card[] Cards { get; } =
    [
        Listed(SkillType.Electric, Icons.Electric, price: 0),
        Listed(SkillType.Critical, Icons.Critical, price: 0),
        Listed(SkillType.BigBullet, Icons.BigBullet, price: 9, year: 1),
        Listed(SkillType.Fire, Icons.Fire, price: 9, level: 5),
        Listed(SkillType.Income, Icons.MoneyBag, price: 15, level: 10),
        Listed(SkillType.Push, Icons.Push, price: 20, year: 2),
        Listed(SkillType.Poison, Icons.Poison, price: 25, level: 20),
        Listed(SkillType.Richochet, Icons.Ricochet, price: 30, level: 30),
        Listed(SkillType.DoubleBullet, Icons.DoubleBullet, price: 40, level: 40),
    ];

    public SceneObject Declare()
    {
        Manager.cardObjects = [.. Cards.Select(card => card.cardObject)];
        // Done before the cards are declared, because Declare(card) reads each skill's price and
        // name as Initialize leaves them.
        Array.ForEach(Manager.cardObjects, skill => skill.Initialize());
        var points = Array.ConvertAll(DropPoints, point => Group("Point", 0, 0).At(point.X, point.Y));
        dragging.targetImages = [.. points.Select(point => point.Transform)];

        // The page, which holds the point groups, is built before the socket and the grid. The
        // warning plate starts inactive.
        return Canvas.Root("Card panel", sortOrder: 1, Manager, dragging,
            new Cue(GameEventType.CardPlaced, Manager.SaveCardValues),
            Page("Page", Palette.Blue, points),
            Heading("DRAG A CARD HERE").Top(90),
            Socket().Blocking().At(0, DropPoints[0].Y),
            Grid("Cards", columns: 3, gap: 16, [.. Cards.Select(Declare)]).At(0, -270),
            Layer("In hand").AsTransform(out dragging.cardPanel),
            Group("Warning's start", 0, 0, Warning).At(0, 100),
            Plate("Warning", Palette.Red, 640, 320, Text(out Warning.text, 64, 560).Sized(560, 260).At(0, 8))
                .At(0, 100).Inactive().AsTransform(out Warning.textPanel));
    }

    /// <summary>
    /// A year above 0 decides the kind of lock: BigBullet with year 1 gets LockType.Gun, Fire with
    /// level 5 gets LockType.Level. A card given neither, such as Electric, has a level lock that
    /// opens at 0.
    /// </summary>
    static Card Listed(SkillType type, Sprite icon, float price, int level = 0, int year = 0) => new()
    {
        cardObject = new()
        {
            cardType = type,
            name = type.ToString(),
            icon = icon,
            price = price,
            lockType = year > 0 ? LockType.Gun : LockType.Level,
            lockOpenLevel = level,
            lockOpenYear = year,
        },
    };

    /// <summary>
    /// Inner has the size and place of Hollow and comes after it, so it covers the hollow and its
    /// arrow once made active. It and the target image start inactive, and all the parts that
    /// change are handed to Target here.
    /// </summary>
    SceneObject Socket() => Plate("Target", Palette.Gold, 520, 400, Target,
        Well("Hollow", 450, 320, Icon(Icons.ArrowDown, 130)).At(0, 8),
        Plate("Inner", Palette.Violet, 450, 320).At(0, 8).Inactive().As(out Target.innerBackground),
        Icon(out Target.targetImage, 200).At(0, 50).Inactive(),
        Text(out Target.levelText, 52, 300).Bottom(110));

    /// <summary>
    /// Makes the button and face of one card and stores the parts in the card's own fields, which
    /// SetCard and Tap then rely on. The owned, for-sale and locked plates are all declared active
    /// and on top of one another; SetCard is called from the StartRaiser, without a click.
    /// </summary>
    SceneObject Declare(Card card)
    {
        var skill = card.cardObject;
        var button = new Button(card.OnClick) { Clicked = { () => Tap(card) } };
        // Dragging has to begin while the finger is down, so it hangs on the pressed state and not
        // on the click. Ownership is read at each press, so a card bought a moment ago can be
        // dragged at the next one.
        button.StateChanged.Add(state =>
        {
            if (state == ControlState.Pressed && skill.isBuyed == 1)
                dragging.OnCardSelect(card);
        });

        // Built ahead of the group because its text needs the amount that comes out of it, though
        // it goes in as the group's last child.
        var price = PriceTag(Icons.Coin, out var amount, 200, 64).Bottom(66).As(out card.buyState);
        amount.Text = skill.price.ToText();
        return Group(skill.name, Width, Height, card, button,
            new StartRaiser { onHappened = { () => card.SetCard(onClicked: false) } },
            new Cue(GameEventType.LevelLoaded, card.LockOpenEffect),
            Plate("Owned", Palette.Violet, Width, Height).As(out card.purchasedBackground),
            Rays(280, Color.White).As(out card.purchasedInnerBackground),
            Plate("For sale", Palette.Panel, Width, Height).As(out card.unpurchasedBackground),
            Well("Window", 220, 180).As(out card.unpurchasedInnerBackground),
            Plate("Locked", Palette.Panel.Darker(0.15f), Width, Height, Icon(Icons.Lock, 140)).As(out card.lockedState),
            Layer("Face",
                Text(skill.name, 42, Width - 50).Top(56),
                Layer("Place", Icon(skill.icon, 160).AsTransform(out card.dragable)).AsTransform(out card.parent))
                .As(out card.middleState),
            price).AsTransform(out card.root);
    }

    void Tap(Card card)
    {
        var skill = card.cardObject;
        // Whether the card is for sale is read from its price tag being shown, so hiding that tag
        // also stops the purchase.
        if (card.buyState.IsActive)
        {
            skill.BuySkill();
            Manager.SetBuyedCards();
        }
        // Comes before the lock is tested, so the warning goes by the card's state after the tap.
        // A lock at level 5 passes 4 to LockedWarning, while a year is passed on unchanged.
        card.SetCard(onClicked: true);

        // The level's warning counts from 0.
        if (card.lockedState.IsActive && skill.lockType == LockType.Level)
            Warning.LockedWarning(skill.lockOpenLevel - 1);
        else if (card.lockedState.IsActive)
            Warning.GunLevelWarning(skill.lockOpenYear);
    }
}
