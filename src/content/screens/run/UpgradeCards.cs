/*
 * Builds the row of upgrade cards from the catalog. Card ties one UpgradePart to an UpgradeButton
 * and fills that button's fields with the card's labels, icon and grey overlay. Price adds the tag
 * with its free-offer flags through an RWContainer, and Pips adds the level markers of the bullet
 * evolution card.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The menu's upgrade buttons.</summary>
public static class UpgradeCards
{
    const float Width = 174;
    const float TagWidth = 148;
    const float TagHeight = 62;

    /// <summary>The five stats, then the weapon, in the colour of the evolve bar's next step.</summary>
    public static SceneObject Declare()
    {
        var upgrades = UpgradeCatalog.Current;
        SceneObject[] cards =
        [
            Card(upgrades.FireRate, Palette.Blue),
            Card(upgrades.FireRange, Palette.Blue),
            Card(upgrades.Income, Palette.Blue),
            Card(upgrades.BulletCount, Palette.Blue),
            Card(upgrades.BulletEvolve, Palette.Blue, Pips().Right(31, 30)),
            Card(upgrades.Weapon, Palette.Violet),
        ];
        // The cards enter from left to right: the first after 0.05, the sixth after 0.3.
        return Row("Stats", 3, [.. cards.Select((card, i) => card.PopsIn(0.05f * (i + 1)))]);
    }

    static SceneObject Card(UpgradePart part, Color color, SceneObject? extra = null)
    {
        // The grey face is both a child of the card and an entry in disableImages, so it is made
        // beforehand. As the first child it lies under the text and icon, which stay visible when
        // it is on.
        var spent = Layer("Spent", new Image(Skins.Button(Palette.Grey))).Stretched(0, -Skins.Lip, 0, 0).Inactive();
        var button = new UpgradeButton { upgradePart = part, disableImages = [spent] };
        // A card with an extra shifts its icon 14 to the left to make room; without one the icon
        // stays centred and the null child adds nothing.
        return PushButton(part.UpgradeName, color, button.OnClick, Width, 330,
            spent,
            Text(out button.upgradeName, 33, Width - 20).Named("Name").Top(54),
            Glow(170).At(0, 26),
            Icon(out button.iconImage, 108).At(extra is null ? 0 : -14, 26).Wiggling(7, 4),
            Text(out button.levelText, 32, TagWidth).Named("Level").At(0, -54),
            extra,
            Price(button).Bottom(42))
            .With(button, Celebration(part.eventType, 170, Audio.AddBullet));
    }

    // The price stays readable when it is out of reach: its tag goes dark, and the offer is a flag of its own.
    static SceneObject Price(UpgradeButton button)
    {
        // The same container is given to the button and attached to the tag, so what is stored in
        // it below is what the button reaches through rwContainer.
        var offer = button.rwContainer = new RWContainer();
        return Chip("Price", Palette.Green, TagWidth, TagHeight, offer,
            Chip("Offer", Palette.Panel, TagWidth, TagHeight,
                Coin().Tinted(Palette.Grey),
                Flag("Video", Icons.Video).As(out offer.adContainer),
                Flag("Ticket", Icons.SkipIt).As(out offer.skipItContainer)).As(out offer.root),
            Coin().As(out button.moneyIcon),
            Text(out button.currencyText, 40, TagWidth - 60).Named("Amount").At(20, 0));

        static SceneObject Coin() => Icon(Icons.Coin, 46).Named("Coin").Left(29);

        static SceneObject Flag(string name, Sprite icon) => Chip(name, Palette.Orange, 164, 58,
            Icon(icon, 54).Left(36),
            Text("FREE", 33, 92).At(26, 0)).At(0, 274).Pulsing(0.05f);
    }

    /// <summary>
    /// Indices are reversed because a column is filled from the top: with three levels the sockets
    /// are built as 2, 1, 0, and slot 0 ends at the bottom, so filling in index order climbs. The
    /// socket itself stays visible, and slotFillers holds just the yellow pip inside it.
    /// </summary>
    static SceneObject Pips()
    {
        var pips = new EvolveUpgradeButton { slotFillers = new SceneObject[EvolveUpgradeButton.LevelsPerEvolution] };
        return Column("Pips", 3, [.. Enumerable.Range(0, pips.slotFillers.Length).Reverse().Select(Socket)]).With(pips);

        SceneObject Socket(int index) => Pill("Socket", 26, 30,
            Pill("Pip", 18, 22).Tinted(Palette.Yellow).PopsIn().As(out pips.slotFillers[index]));
    }
}
