/*
 * Builds the charm section of the shop: the worn charm with its bonuses, above a grid of tiles.
 * One CharmShopPanel holds the bonus labels and a CharmShopButton for each tile, and each tile
 * hands its alternative faces to its button. A Mirror keeps the worn picture and name in step with
 * CharmManager.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>The shop's charms: what the one being worn is good for, and a tile for each that can be won.</summary>
public static class CharmShelf
{
    /// <summary>
    /// Three tiles and two gaps of 16 make 3 * 312 + 32 = 968, the width of the Worn plate above
    /// them.
    /// </summary>
    const float TileWidth = 312;
    const float TileHeight = 340;
    const float PictureSize = 200;

    public static SceneObject Declare()
    {
        // The buttons are made first, because Zip pairs them with the charms by position: button 0
        // belongs to All[1]. Zip stops at the shorter list, so both places must skip the same
        // entries.
        var shop = new CharmShopPanel { charms = [.. CharmModels.All.Skip(1).Select(_ => new CharmShopButton())] };
        return Column("Charms", 16,
            Gap(4),
            Worn(shop),
            Grid("Shelf", 3, 16, [.. CharmModels.All.Skip(1).Zip(shop.charms, Tile)]),
            Text("Win levels to find more charms!", 40, 900).Tinted(Palette.Mist),
            Gap(4)).With(shop);
    }

    static SceneObject Worn(CharmShopPanel shop) => Plate("Worn", Palette.Panel, 968, 200,
        Rays(250, Palette.Cyan).Left(118, 8),
        Icon(out var picture, 150).Left(118, 8).Wiggling(),
        Text("EQUIPPED", 32, 320, TextAlign.Left).Tinted(Palette.Mist).Left(386, 46),
        Text(out var name, 58, 320, TextAlign.Left).Named("Name").Left(386, -14),
        Bonus("RATE", Icons.Rate, out shop.rateValueText).Right(308, 8),
        Bonus("RANGE", Icons.Range, out shop.rangeValueText).Right(122, 8),
        new Mirror<int>(() => CharmManager.Instance.CurrentCharmIndex, index =>
        {
            // Indexed without an offset, unlike the shelf, so entry 0, which has no tile, can be
            // shown here too.
            var charm = CharmModels.All[index];
            (picture.Sprite, name.Text) = (charm.Icon, charm.Name.ToUpperInvariant());
        }));

    static SceneObject Bonus(string caption, Sprite icon, out Label amount) => Well(caption, 176, 132,
        Icon(icon, 58).Left(40, -20),
        Text(out amount, 46, 96).Named("Amount").Tinted(Palette.Lime).Right(56, -20),
        Text(caption, 30, 150).Named("Caption").Tinted(Palette.Mist).Top(30));

    static SceneObject Tile(CharmModel charm, CharmShopButton tile)
    {
        // The faces lie on top of each other, and of them only Locked starts active. The portraits
        // come after the plates so as to be drawn over Owned and Equipped, which carry no picture
        // of their own. Despite its name, lockedIcon is a portrait in full colour; the shadow
        // belongs to the Locked plate.
        var widget = Group(charm.Name, TileWidth, TileHeight, tile,
            tile.button = new Button(tile.OnClick) { Interactable = false },
            Plate("Locked", Palette.Panel.Darker(0.15f), TileWidth, TileHeight,
                Portrait(charm).Tinted(Color.Black.WithAlpha(0.45f)),
                Icon(Icons.Lock, 84).Bottom(70)).As(out tile.lockContainer),
            Plate("Unclaimed", Palette.Orange, TileWidth, TileHeight,
                Chip("Get", Palette.Green, 236, 76,
                    PaymentMark(out tile.rwContainer, out tile.skipitContainer, 62).Left(56),
                    Text("GET", 44, 120).At(36, 0)).Bottom(70).Pulsing()).Inactive().As(out tile.unlockContainer),
            Named("Owned", Palette.Blue).Inactive().As(out tile.selectContainer),
            Named("Equipped", Palette.Green).With(Rays(290, Color.White).At(0, 42), Tick())
                .Inactive().As(out tile.highLight),
            Portrait(charm).Wiggling().Inactive().As(out tile.lockedIcon),
            Portrait(charm).Bobbing(5).Inactive().As(out tile.unlockedIcon));
        tile.button.Clicked.Add(() => AudioManager.Instance.Play(Audio.AddBullet));
        return widget;

        SceneObject Named(string state, Color color) =>
            Plate(state, color, TileWidth, TileHeight, Text(charm.Name.ToUpperInvariant(), 42, 260).Bottom(70));
    }

    static SceneObject Tick() =>
        Pill("Tick", 76, 76, Icon(Icons.Tick, 60)).Tinted(Color.White).TopRight(54, 54);

    static SceneObject Portrait(CharmModel charm) => Icon(charm.Icon, PictureSize).At(0, 42);
}
