/*
 * Holds the house ads as a fixed list of texts, colours and picture functions. HouseAds picks from
 * it with a running counter modulo the list's length, so the list must not be empty, and a new
 * entry joins the round by its place alone.
 */
namespace Zorvane.Content;

/// <summary>What one house ad says and shows. The picture is fetched only when it is the tip's turn.</summary>
public sealed record Tip(string Headline, string Text, Color Color, Func<Sprite> Picture);

/// <summary>The house ads, in the order of their turns.</summary>
public static class Tips
{
    /// <summary>
    /// The colours are read when the list is built, the pictures at each call, which lets the first
    /// tip follow the player's era.
    /// </summary>
    public static readonly IReadOnlyList<Tip> All =
    [
        new("A NEW AGE AWAITS", "Cut through the whole finish field to open the age gate and claim the next weapon.",
            Palette.Violet, () => NextWeapon),
        new("SHOOT THE GATES", "Every hit raises a gate's number. Even a red gate turns green in the end.",
            Palette.Blue, () => Icons.Rate),
        new("FILL THE MAGAZINE", "Bullets from the targets ride the belt and jump aboard at the next reload area.",
            Palette.Teal, () => Icons.ExtraBullets),
        new("BRICKS EVOLVE YOU", "Break the brick towers: their pieces fill the bar that levels up your weapon.",
            Palette.Orange, () => Icons.Evolve),
        new("NO TIME TO WATCH?", "A skip-it ticket claims any video's reward at once. Win them in the battle pass.",
            Palette.Pink, () => Icons.SkipIt),
        new("LOAD A SKILL", "Drag skill cards into your slots to make bullets burn, shock and ricochet.",
            Palette.Red, () => Icons.Fire),
        new("INVEST EARLY", "Income upgrades pay on every finish target, so the first ones pay back the most.",
            Palette.Green, () => Icons.CoinPile),
    ];

    /// <summary>
    /// One era past the stored one, held at the last: with 10 eras, a stored 3 gives era 4 and a
    /// stored 9 stays at 9.
    /// </summary>
    static Sprite NextWeapon =>
        Arsenal.Of(Math.Min(YearManager.StoredEra + 1, YearManager.EraCount - 1)).Weapons[0].Icon;
}
