using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The screen of a won level, in its three variants.</summary>
public static class LevelWon
{
    const float ButtonLine = -590;

    public static SceneObject Declare()
    {
        var won = new SuccessPanel { stars = new SceneObject[3] };
        var header = Header(won).Wired(out Label headline);
        won.winPanels = [OrdinaryWin(won).Inactive(), Variant(EraWin(won), "NEW AGE!")];
        return Layer("Won", won,
            Dim(),
            header.Top(290),
            Layer("Variants", won.winPanels),
            Variant(GameCompleted(), "GAME COMPLETED!").As(out won.gameCompletedPanel),
            CommunityPopup.Declare().Inactive().As(out won.JoinCommunityPopup),
            Confetti(),
            FadeCover(out won.fadeAnimation, won.OnFadeComplete));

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

    static SceneObject Star(out SceneObject star, float size) => Icon(Icons.StarSocket, size).Named("Socket").With(
        star = Icon(Icons.Star, size).Named("Star").Inactive()
            .With(new Chime(Audio.Money), Sparkles(size, whenShown: true)));

    static SceneObject OrdinaryWin(SuccessPanel won) => Layer("Level won",
        Column("Rows", 30,
            Row("Ages", 20, AgeReport.Declare(YearManager.StoredEra).PopsIn(0.15f), AgeReport.Next()?.PopsIn(0.25f)),
            Row("Tally", 20, Earnings().PopsIn(0.3f), Pickups(won).PopsIn(0.4f))).At(0, 10),
        Continue(won.ContinueButtonClicked));

    static SceneObject EraWin(SuccessPanel won) => Layer("Era won",
        EraLadder.AfterLevel().At(0, -10),
        Continue(won.ContinueButtonClicked),
        QuietButton("See the new age", () => UIManager.Instance.ShowPanel(PanelType.Era)).At(0, -770));

    static SceneObject GameCompleted()
    {
        var completed = new GameCompletedPanel();
        return Layer("Game completed", completed,
            Showcase(Icon(Icons.Trophy, 440)).At(0, 120).PopsIn(0.2f),
            Text("ALL AGES CONQUERED!", 76, 960).Tinted(Palette.Yellow).At(0, -230).PopsIn(0.4f),
            Body("From the sling to the stars!\nThe last age is yours to play on.").At(0, -360).FadesIn(0.6f),
            Continue(completed.GameCompletedButtonClick));
    }

    static SceneObject Continue(Action clicked) =>
        TextButton("CONTINUE", Palette.Green, clicked, 640, 190).At(0, ButtonLine).PopsIn(0.2f).Pulsing();

    static SceneObject Earnings()
    {
        var tile = Tile("EARNED", Icons.CoinPile, out var amount);
        return tile.With(new TweenAnimation(_ => Tweens.Count(amount, 0, Currency.Instance.CollectedMoneyInLevel, 1,
            money => amount.Text = $"+{Calc.LimitedFloatWithDot(money, 1, true)}"))
        { PlaysOnEnable = true });
    }

    static SceneObject Pickups(SuccessPanel won) => Tile("COINS PICKED UP", Icons.Coin, out won.moneyText);

    static SceneObject Tile(string caption, Sprite icon, out Label amount) => Plate(caption, Palette.Panel, 420, 210,
        Text(caption, 36, 360).Named("Caption").Tinted(Palette.Mist).Top(48),
        Icon(icon, 100).Left(92, -18),
        Text(out amount, 72, 230).Named("Amount").At(56, -18));
}
