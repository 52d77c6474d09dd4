/*
 * Builds the won-level screen around one SuccessPanel and one RewardedCharmMainPanel, which
 * Declare creates first so that the builders can fill their fields through out parameters. The
 * three variants start inactive and share one dimmed backdrop, header and confetti. Each panel has
 * its own fade cover, and both covers end in SuccessPanel.OnFadeComplete.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The screen of a won level, in its three variants.</summary>
public static class LevelWon
{
    const float ButtonLine = -590;
    /// <summary>
    /// Delays the fade after a reward: once played it takes the pointer at once, waits 0.6 seconds,
    /// then darkens for 0.3, so OnFadeComplete follows after about 0.9.
    /// </summary>
    const float SecondsOfCheer = 0.6f;

    public static SceneObject Declare()
    {
        var charm = new RewardedCharmMainPanel { speed = 1.25f };
        var won = new SuccessPanel { stars = new SceneObject[3], rewardedCharmMainPanel = charm };
        // Wired takes the first Label it finds, and the title holds the only one; a text added
        // ahead of it would be rewritten instead.
        var header = Header(won).Wired(out Label headline);
        // Must precede the variants, since OrdinaryWin is handed the animation that this call puts
        // in charm.fadeAnimation.
        var fadeAfterReward = FadeCover(out charm.fadeAnimation, won.OnFadeComplete, delay: SecondsOfCheer);
        won.winPanels = [OrdinaryWin(won, charm.fadeAnimation).Inactive(), Variant(EraWin(won), "NEW AGE!")];
        won.JoinCommunityPopup = CommunityPopup.Declare().Inactive();
        var result = Layer("Result",
            Dim(),
            header.Top(290),
            Layer("Variants", won.winPanels),
            Variant(GameCompleted(charm), "GAME COMPLETED!").As(out won.gameCompletedPanel),
            AfterimageOf(won.JoinCommunityPopup),
            won.JoinCommunityPopup,
            Confetti());
        return Layer("Won", won, charm,
            result,
            CharmClaim.Declare(won, result).Inactive().As(out charm.unlockedItemPanel),
            FadeCover(out won.fadeAnimation, won.OnFadeComplete),
            fadeAfterReward);

        SceneObject Variant(SceneObject panel, string words) =>
            panel.Inactive().With(new OnEnableRaiser { onHappened = { () => headline.Text = words } });
    }

    static SceneObject Header(SuccessPanel won) => Group("Header", Screen.Width, 440,
        Rays(1100, Palette.Violet).At(0, 20),
        Star(out won.stars[0], 200).At(-230, 50).Tilted(14),
        Star(out won.stars[1], 260).At(0, 100),
        Star(out won.stars[2], 200).At(230, 50).Tilted(-14),
        Title("LEVEL COMPLETED!", width: 1040).At(0, -150).AsTransform(out won.levelCompletedText))
        .AsTransform(out won.headerContainer);

    /// <summary>
    /// The socket is placed and tilted, and the star inside it follows. Activating the star alone
    /// both shows it and sets off its Cheer.
    /// </summary>
    static SceneObject Star(out SceneObject star, float size) => Icon(Icons.StarSocket, size).Named("Socket").With(
        star = Icon(Icons.Star, size).Named("Star").Inactive().With(Cheer(size, Audio.Money)));

    static SceneObject OrdinaryWin(SuccessPanel won, TweenAnimation fadeAfterReward) => Layer("Level won",
        Row("Progress", 20,
            AgeReport.Tall(YearManager.StoredEra).PopsIn(0.1f),
            CharmCard.Declare(won.rewardedCharmMainPanel).PopsIn(0.15f)).At(0, 165),
        Row("Tally", 20, Earnings().PopsIn(0.2f), Pickups(won).PopsIn(0.25f)).At(0, -142),
        MultiplierBar.Declare(won, fadeAfterReward));

    static SceneObject EraWin(SuccessPanel won) => Layer("Era won",
        EraLadder.AfterLevel().At(0, -10),
        Continue(won.ContinueButtonClicked),
        QuietButton("See the new age", () =>
        {
            won.rewardedCharmMainPanel.RevealEarnedCharm();
            UIManager.Instance.ShowPanel(PanelType.Era);
        }).At(0, -760),
        CharmCard.Notice(won.rewardedCharmMainPanel));

    /// <summary>
    /// The charm is revealed before the panel's own handler runs, as combined delegates run in the
    /// order they are added.
    /// </summary>
    static SceneObject GameCompleted(RewardedCharmMainPanel charm)
    {
        var completed = new GameCompletedPanel();
        return Layer("Game completed", completed,
            Showcase(Icon(Icons.Trophy, 440)).At(0, 120).PopsIn(0.2f),
            Text("ALL AGES CONQUERED!", 76, 960).Tinted(Palette.Yellow).At(0, -230).PopsIn(0.4f),
            Body("From the sling to the stars!\nThe last age is yours to play on.").At(0, -360).FadesIn(0.6f),
            Continue((Action)charm.RevealEarnedCharm + completed.GameCompletedButtonClick),
            CharmCard.Notice(charm));
    }

    static SceneObject Continue(Action clicked) => ContinueButton(clicked).At(0, ButtonLine).PopsIn(0.2f);

    static SceneObject Earnings()
    {
        var tile = Tile("EARNED", Icons.CoinPile, 400, out var amount);
        float earned = 0;
        return tile.With(new TweenAnimation(_ => Tweens.Count(amount, 0, 1, 1, Show)) { PlaysOnEnable = true });

        // The last coins may still be in the air as the count begins, and be paid out before it ends.
        void Show(float share)
        {
            // Read anew at each step and never lowered: 200 collected at a share of 0.5 counts as
            // 100, and if 40 more land by the end, the full share counts as 240.
            earned = MathF.Max(earned, Currency.Instance.CollectedMoneyInLevel);
            amount.Text = $"+{Calc.LimitedFloatWithDot(earned * share, 1, true)}";
        }
    }

    static SceneObject Pickups(SuccessPanel won) => Tile("PICKED UP", Icons.Coin, 480, out won.moneyText);

    /// <summary>
    /// The caption starts 32 from the left and ends 10 short of the amount at any width above 260:
    /// at 400 it spans 32 to 172, the amount 182 to 312 and the icon 318 to 382.
    /// </summary>
    static SceneObject Tile(string caption, Sprite icon, float width, out Label amount) =>
        Pill(caption, width, 88,
            Text(caption, 32, width - 260, TextAlign.Left).Named("Caption").Tinted(Palette.Mist).Left(width / 2 - 98),
            Text(out amount, 50, 130, TextAlign.Right).Named("Amount").Right(153),
            Icon(icon, 64).Right(50)).Tinted(Palette.Panel.Lighter(0.06f));
}
