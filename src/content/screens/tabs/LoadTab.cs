/*
 * Builds the tab where skill cards are dragged from a list into slots. Two contents are made, the
 * cards and a teaser, both inactive and both handed to a LoadPanel along with the timeline that it
 * requires. Cards also fills skills.skillSlots, so code that needs these slots has to wait for
 * Declare.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The three slots over the nine skill cards.</summary>
public static class LoadTab
{
    const float Gap = 10;
    const float SlotsY = 576;
    const float ListY = -238;
    const float TrayWidth = 1056;

    public static Color Color => Palette.Violet;

    /// <summary>Where the first card of the list lies on the screen.</summary>
    public static Vector2 FirstCard => new(-SkillCards.Width - Gap, ListY + SkillCards.Height + Gap);

    /// <summary>
    /// Slots and list have the same card width and gap, so the first of each share x = -346; y goes
    /// from 112 to 576.
    /// </summary>
    public static Vector2 FirstSlot => FirstCard with { Y = SlotsY };

    public static SceneObject Declare(SkillManager skills, HandHints hints)
    {
        var panel = new LoadPanel { requiredTimelineIndex = Tutorial.Timeline };
        return TabPage.Declare("Load tab", Color, PageSlide.Left, out panel.root,
            TabPage.Header("SKILLS", Icons.LoadTab, Hud.MoneyCounter()),
            Cards(skills, hints).Inactive().As(out panel.cardPanelRoot),
            SkillTeaser.Declare(panel.requiredTimelineIndex).Inactive().As(out panel.loadingTextPanelRoot))
            .With(panel);
    }

    static SceneObject Cards(SkillManager skills, HandHints hints)
    {
        // Each card gets this layer as its temporary parent. It is added after the slots and the
        // list, so that a card in it lies over both.
        var inHand = Layer("In hand");
        var cards = Array.ConvertAll(skills.allSkills, skill => SkillCards.InList(skill, inHand.Transform));
        skills.skillSlots = SkillCatalog.Slots();
        return Layer("Skills",
            new Cue(GameEventType.CardPlaced, () => AudioManager.Instance.Play(Audio.BulletPlaced)),
            Plate("Rack", Palette.Gold, TrayWidth, SkillCards.Height + 56).At(0, SlotsY - 7),
            Row("Slots", Gap, [.. skills.skillSlots.Select(SkillSlots.Declare)]).At(0, SlotsY),
            Text("Equipped cards ride your bullets and level up with wins", 36, 1020).At(0, 338),
            Well("List", TrayWidth, 3 * (SkillCards.Height + Gap) + 20,
                Grid("Cards", 3, Gap, cards)).Blocking().Tagged(Tags.SkillSlot).At(0, ListY),
            inHand,
            hints.DragCard,
            hints.GoHome);
    }
}
