using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The menu's upgrade buttons.</summary>
public static class UpgradeCards
{
    const float TagWidth = 168;
    const float TagHeight = 62;

    /// <summary>The row of the five stats.</summary>
    public static SceneObject Stats()
    {
        var upgrades = UpgradeCatalog.Current;
        return Row("Stats", 10,
            Stat(upgrades.FireRate).PopsIn(0.05f),
            Stat(upgrades.FireRange).PopsIn(0.1f),
            Stat(upgrades.Income).PopsIn(0.15f),
            Stat(upgrades.BulletCount).PopsIn(0.2f),
            Stat(upgrades.BulletEvolve, Pips().Right(27, 30)).PopsIn(0.25f));
    }

    /// <summary>It feeds the evolve bar, so it is a flat button that hangs below that.</summary>
    public static SceneObject Weapon()
    {
        var button = new UpgradeButton { upgradePart = UpgradeCatalog.Current.Weapon };
        return Sale(button, Palette.Violet, 470, 136,
            Icon(out button.iconImage, 88).Left(66, -4),
            Text(out button.upgradeName, 36, 166).Named("Name").At(-40, 14),
            Text(out button.levelText, 30, 166).Named("Level").At(-40, -26),
            Price(button, flagAt: new Vector2(0, -66)).Right(102, -4)).PopsIn();
    }

    static SceneObject Stat(UpgradePart part, SceneObject? extra = null)
    {
        var button = new UpgradeButton { upgradePart = part };
        return Sale(button, Palette.Blue, 202, 330,
            Text(out button.upgradeName, 38, 176).Named("Name").Top(54),
            Icon(Icons.Glow, 190).Named("Glow").Tinted(Color.White.WithAlpha(0.45f)).At(0, 26),
            Icon(out button.iconImage, 112).At(0, 26).Wiggling(7, 4),
            Text(out button.levelText, 32, 170).Named("Level").At(0, -54),
            extra,
            Price(button, flagAt: new Vector2(0, 274)).Bottom(42));
    }

    static SceneObject Sale(UpgradeButton button, Color color, float width, float height, params SceneObject?[] face)
    {
        var spent = Layer("Spent", new Image(Skins.Button(Palette.Grey))).Stretched(0, -Skins.Lip, 0, 0).Inactive();
        var sparkles = Sparkles(170).Wired(out ParticleEmitter burst);
        button.disableImages = [spent];
        return PushButton(button.upgradePart.UpgradeName, color, button.OnClick, width, height, [spent, .. face])
            .With(button, sparkles, new Cue(button.upgradePart.eventType, () => burst.Play()));
    }

    // The price stays readable when it is out of reach: its tag goes dark, and the offer is a flag of its own.
    static SceneObject Price(UpgradeButton button, Vector2 flagAt)
    {
        var offer = button.rwContainer = new RWContainer();
        return Chip("Price", Palette.Green, TagWidth, TagHeight, offer,
            Chip("Offer", Palette.Panel, TagWidth, TagHeight,
                Coin().Tinted(Palette.Grey),
                Flag("Video", Icons.Video).As(out offer.adContainer),
                Flag("Ticket", Icons.SkipIt).As(out offer.skipItContainer)).As(out offer.root),
            Coin().As(out button.moneyIcon),
            Text(out button.currencyText, 40, TagWidth - 66).Named("Amount").At(22, 0));

        static SceneObject Coin() => Icon(Icons.Coin, 50).Named("Coin").Left(32);

        SceneObject Flag(string name, Sprite icon) => Chip(name, Palette.Orange, 164, 58,
            Icon(icon, 54).Left(36),
            Text("FREE", 33, 92).At(26, 0)).At(flagAt.X, flagAt.Y).Pulsing(0.05f);
    }

    static SceneObject Pips()
    {
        var pips = new EvolveUpgradeButton { slotFillers = new SceneObject[EvolveUpgradeButton.LevelsPerEvolution] };
        return Column("Pips", 3, [.. Enumerable.Range(0, pips.slotFillers.Length).Reverse().Select(Socket)]).With(pips);

        SceneObject Socket(int index) => Pill("Socket", 26, 30,
            Pill("Pip", 18, 22).Tinted(Palette.Yellow).PopsIn().As(out pips.slotFillers[index]));
    }
}
