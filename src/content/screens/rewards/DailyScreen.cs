/*
 * Builds the week's calendar and the claim pop-up as one layer, and fills in the manager that runs
 * them. Declare first makes a container for each catalog day; Cell then stores that day's icon,
 * labels, button and state overlays in the container, so that they can be changed later without
 * rebuilding the screen. Both pop-ups start inactive: the calendar is held in manager.root, the
 * claim in manager.dailyRewardPopup. The claim comes last in the layer, so it lies over the
 * calendar.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The week's calendar, and the pop-up that hands over a day's reward.</summary>
public static class DailyScreen
{
    const float CellWidth = 246;
    const float CellHeight = 300;
    const float CellGap = 22;

    public static SceneObject Declare(DailyRewardManager manager)
    {
        // This must run before any call to Cell, which looks its day up in this array by index and
        // writes its widgets into the container it finds there.
        manager.dailyRewardContainer = [.. DailyCatalog.Week().Select(Container)];
        // The last day stays out of the grid and gets a wide cell after it. With seven days last
        // is 6, so Range(0, 6) yields indices 0 to 5, two rows of three, and index 6 is the grand
        // one.
        int last = manager.dailyRewardContainer.Length - 1;
        var calendar = Popup("Calendar", () => manager.root.IsActive = false,
            Title("DAILY REWARDS", Palette.Blue),
            Grid("Days", columns: 3, CellGap, [.. Enumerable.Range(0, last).Select(day => Cell(manager, day))]),
            Cell(manager, last, isGrand: true),
            Hint(manager)).With(Wallets()).Inactive().As(out manager.root);
        var claim = Claim(manager.dailyRewardPopup = new DailyRewardPopup()).Inactive();
        return Layer("Daily rewards", manager, AfterimageOf(calendar), calendar, AfterimageOf(claim), claim);
    }

    static DailyRewardContainer Container(DailyRewardData reward) => new() { DailyRewardData = reward };

    // The HUD's own counters are under the dim, where the reward could not be seen arriving.
    static SceneObject Wallets() =>
        Layer("Wallets", Hud.MoneyCounter().TopRight(170, 88), Hud.SkipItCounter().TopRight(135, 200));

    static SceneObject Hint(DailyRewardManager manager) => Body("", lines: 1).Wired(out Label hint).With(
        new Mirror<bool>(() => manager.HasRewardWaiting,
            waiting => hint.Text = waiting ? "Today's gift is waiting!" : "Come back tomorrow for more!"));

    static SceneObject Cell(DailyRewardManager manager, int index, bool isGrand = false)
    {
        var cell = manager.dailyRewardContainer[index];
        // The grand cell spans the grid's three columns and the two gaps between them: 3 * 246 + 2
        // * 22 = 782. A change to the column count in Declare must be repeated here.
        float width = isGrand ? 3 * CellWidth + 2 * CellGap : CellWidth;
        var prize = Group("Prize", 140, 140,
            Glow(isGrand ? 250 : 220),
            Icon(out cell.rewardIcon, isGrand ? 190 : 128));
        var amount = Text(out cell.rewardAmount, isGrand ? 110 : 50, isGrand ? 300 : width - 50).Named("Amount");

        // The index stays zero-based for ClaimReward and the container array; the button's name
        // alone adds one. The entrance delay grows with it, from 0.1 for index 0 to 0.34 for index
        // 6.
        return PushButton($"Day {(index + 1).ToText()}", isGrand ? Palette.Violet : Palette.Blue,
                () => manager.ClaimReward(index), width, CellHeight,
                Focus().As(out cell.focusFeedback),
                isGrand ? prize.At(-150, -12) : prize.At(0, -2),
                isGrand ? amount.At(140, -22) : amount.Bottom(44),
                Text(out cell.dayText, 40, CellWidth - 60).Named("Day").Top(50),
                OverButton("Locked", Veil(0.15f), Icon(Icons.Lock, 66).TopRight(20, 18)).As(out cell.lockedFeedback),
                OverButton("Missed", Veil(0.6f), MissedStamp()).As(out cell.missedFeedback),
                OverButton("Claimed", Veil(0.62f), Icon(Icons.Tick, 150).PopsIn()).As(out cell.claimFeedback))
            .NeverGrey().With(cell).Wired(out cell.rewardButton).PopsIn(0.1f + 0.04f * index);
    }

    static SceneObject Focus() => OverButton("Focus",
        Layer("Halo", new Image(Skins.Rounded(44))).Tinted(Palette.Yellow).Stretched(-9, -2, -9, -9).Pulsing(0.015f),
        Layer("Card", new Image(Skins.Button(Palette.Green))),
        Layer("Stage", new Clip(), Rays(420, Palette.Paper)).Stretched(14, 30, 14, 14),
        Badge());

    static SceneObject MissedStamp() => Chip("Stamp", Palette.Red, 210, 64, Text("MISSED", 38, 176)).Tilted(12);

    static SceneObject Claim(DailyRewardPopup popup)
    {
        // The slot has to exist before the double button below can store its icon in images[0].
        popup.images = new Image[1];
        var choice = Column("Choice", 20,
            Text(out popup.valueField, 100, 600).Named("Amount"),
            RewardButton("DOUBLE", null, out popup.adIcon, out popup.skipItIcon, 680,
                Text("GET", 68, 150).At(-84, 0),
                Text(out popup.doubleValueField, 76, 170).Named("Amount").Tinted(Palette.Yellow).At(86, 0),
                Icon(out popup.images[0], 110).Right(100)).Pulsing().Wired(out popup.rewardedButton),
            QuietButton("No thanks", null).Wired(out popup.noThanksButton));
        var notice = Column("Skill", 20,
            Text(out popup.skillText, 84, 740).Named("Name"),
            Body("Your bullets carry this skill until the time is up or the level ends."),
            TextButton("OK", Palette.Green, popup.OnNoThanksButtonClicked));

        // The choice and the skill notice sit in one group whose height is measured from the
        // choice, so they share the same place. The popup keeps a reference to each, as
        // doubleChoice and skillNotice, to tell them apart.
        return Popup("Daily gift",
            Title("YOUR GIFT"),
            Showcase(Icon(out popup.image, 320)),
            Group("Ways", 760, choice.Rect().Size.Y,
                choice.As(out popup.doubleChoice), notice.As(out popup.skillNotice))).With(popup);
    }
}
