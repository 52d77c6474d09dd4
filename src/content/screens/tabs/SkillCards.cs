/*
 * Builds skill cards in their forms: the card in the list over its hollow, a poster for show, and
 * the price tag that cards and slots share. Card creates a SkillCard component and hands it the
 * icon, labels and containers that show its state. The containers are laid over each other here,
 * and the choice between them is left to the component.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>A skill as a card, and the hollow that it leaves in the list while it is away.</summary>
public static class SkillCards
{
    /// <summary>
    /// LoadTab and SkillSlots derive positions and sizes from the width and height, so a change
    /// also moves FirstCard and FirstSlot.
    /// </summary>
    public const float Width = 336;
    public const float Height = 340;

    const float FootWidth = 270;
    const float FootHeight = 54;
    const float IconY = 46;

    /// <summary>
    /// The card is the last child and covers the hollow, which comes into view when the card moves
    /// to another parent.
    /// </summary>
    public static SceneObject InList(Skill skill, Transform inHand) => Group("Place", Width, Height,
        Well("Hollow", Width - 16, Height - 16,
            Icon(skill.icon, 150).Tinted(Color.White.WithAlpha(0.3f)).At(0, 20),
            Text(skill.name, 36, Width - 60).Tinted(Palette.Mist.WithAlpha(0.5f)).At(0, -96)),
        Card(skill, inHand));

    /// <summary>The card's front alone, for show.</summary>
    public static SceneObject Poster(Skill skill) =>
        Plate("Poster", Look(skill).Color, Width - 40, Height + 40,
            Rays(280, Color.White).At(0, 30),
            Icon(skill.icon, 200).At(0, 30),
            Text(skill.name, 46, Width - 90).Bottom(76));

    /// <summary>A price that goes grey while it is out of reach.</summary>
    public static SceneObject Price(float price, out Label amount)
    {
        // One group greys the whole tag. Money equal to the price is enough: at a price of 100, 99
        // coins give a greyness of 1 and 100 coins give 0.
        var shade = new CanvasGroup();
        return PriceTag(Icons.Coin, out amount, 190, 58).With(shade,
            new Mirror<bool>(() => Currency.Instance.CurrentCurrency < price, lacks => shade.Greyness = lacks ? 1 : 0));
    }

    static SceneObject Card(Skill skill, Transform inHand)
    {
        // The skill has to be set before Foot runs, which reads the price from it.
        var card = new SkillCard { skill = skill, tempParent = inHand, lockedIcon = Icons.Lock };
        var (color, effect) = Look(skill);
        // The plate for a card that is not owned comes after the owned one and has its size, so it
        // hides the rays and the star while it is active.
        return Pressable(skill.name, clicked: null, Width, Height,
            Plate("Owned", color, Width, Height,
                Rays(210, Color.White).At(0, IconY),
                Icon(Icons.Star, 80).Named("Star").At(-112, IconY + 8)),
            Plate("Not owned", Palette.Panel.Lighter(0.08f), Width, Height).As(out card.disabledBackground),
            Icon(out card.icon, 116).At(0, IconY).Bobbing(3, phase: (int)skill.cardType * 0.3f),
            Text(out card.levelText, 38, 50).Named("Level").At(-112, IconY + 4),
            Text(out card.nameText, 40, Width - 50).Named("Name").Top(42),
            Text(effect, 29, Width - 36).Named("Effect").Sized(Width - 36, 74).At(0, -50),
            Foot(card).Bottom(54))
            .With(card, new CanvasGroup(), Celebration(card.onImproved, 260, Audio.EvolveBullet));
    }

    /// <summary>
    /// The bar, the level-up chip, the price and the lock share one spot, and all but the bar have
    /// containers of their own to switch.
    /// </summary>
    static SceneObject Foot(SkillCard card) => Group("Foot", FootWidth, FootHeight,
        Bar(Palette.Cyan, FootWidth, FootHeight - 6, out card.slider)
            .With(Text(out card.fillText, 30, 220).Named("Wins")),
        Chip("Level up", Palette.Green, FootWidth, FootHeight + 6,
            Icon(Icons.ArrowUp, 56).Left(38).Bobbing(4, 0.7f),
            Text("LEVEL UP", 36, 180).At(22, 0)).Pulsing(0.05f, 0.7f).As(out card.levelupContainer),
        Price(card.skill.price, out card.priceText).As(out card.priceContainer),
        Pill("Locked", FootWidth + 26, FootHeight - 6, Text(out card.lockText, 29, FootWidth).Tinted(Palette.Yellow))
            .As(out card.lockContainer));

    /// <summary>
    /// A type without a case of its own gets the last arm, so a new skill still gets a card, but
    /// with the collector's text.
    /// </summary>
    static (Color Color, string Effect) Look(Skill skill) => skill.cardType switch
    {
        SkillType.Fire => (Palette.Orange, "Sets targets\nburning"),
        SkillType.BigBullet => (Palette.Blue, "Larger bullets\nhit harder"),
        SkillType.Income => (Palette.Teal, "Hits on gates and\nbars pay coins"),
        SkillType.Critical => (Palette.Pink, "Even odds of a\ncrushing hit"),
        SkillType.Poison => (Palette.Green, "Keeps eating\naway at targets"),
        SkillType.Richochet => (Palette.Gold, "Bounces on to\nanother target"),
        SkillType.Push => (Palette.Red, "Shoves targets\nfarther away"),
        SkillType.Electric => (Palette.Cyan.Darker(0.1f), "Three quick\nshocks a hit"),
        _ => (Palette.Violet, "A collector's card,\njust for show"),
    };
}
