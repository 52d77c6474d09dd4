/*
 * Lists the offers, each tying an OfferType to the event it is claimed by, an icon and its texts.
 * Rotation holds those for the pop-up; All adds the second chance and the menu buttons, and the
 * indexer searches All by type. The texts take the bullet count from GameConfig when the lists are
 * built, so the config must be ready before the catalog is first used.
 */
using static Zorvane.Game.GameEventType;
using static Zorvane.Game.OfferType;

namespace Zorvane.Content;

/// <summary>What the player is offered for a token or a video.</summary>
public sealed class OfferCatalog
{
    public static OfferCatalog Current => App.Shared<OfferCatalog>();

    /// <summary>The pop-up's offers in order.</summary>
    public OfferConfig[] Rotation { get; } =
    [
        new(BarPieceValueMultiplierClaimed, BarPieceValueMultiplier, Icons.BrickBonus,
            "BETTER BRICKS", "Every brick evolves your weapon a little further. Lasts all this age!"),
        new(ExtraBulletsClaimed, OfferPanelExtraBullets, Icons.ExtraBullets,
            "EXTRA BULLETS", $"Start this level with {ExtraBullets} more bullets in the magazine!"),
        new(ReloadSpeedClaimed, OfferPanelFireRate, Icons.FastReload,
            "RAPID FIRE", "Your magazine spins much faster for the whole level!"),
        new(DoubleShootClaimed, OfferPanelDoubleShoot, Icons.DoubleShot,
            "DOUBLE SHOT", "Fire two bullets with every shot for the whole level!"),
        new(LuckyWheelReward, OfferPanelLuckyWheel, Icons.Wheel,
            "LUCKY WHEEL", "Spin for money, tickets or extra guns. Every slice wins!"),
        new(DoubleGunClaimed, OfferPanelDoubleGun, Icons.DoubleGun,
            "DOUBLE GUN", "A second weapon fights at your side for the whole level!"),
        new(JoinCommunityClicked, JoinCommunity, Icons.Chat,
            "JOIN US", "Swap tips and records with other travellers through the ages!"),
    ];

    /// <summary>
    /// Built on first use and then kept. The same event may stand under several types, as
    /// ExtraBulletsClaimed does for the pop-up and the menu button, so an event does not identify
    /// an offer.
    /// </summary>
    public OfferConfig[] All => field ??=
    [
        .. Rotation,
        new(SecondChanceClaimed, FinishSecondChance, Icons.SecondChance,
            "SECOND CHANCE", "Take a run-up and keep shooting your way to the next age!"),

        // A menu button wears its description as a caption.
        new(DoubleGunClaimed, DoubleGunRewarded, Icons.DoubleGun, "DOUBLE GUN", "x2 GUN"),
        new(TripleGunClaimed, TripleGunRewarded, Icons.TripleGun, "TRIPLE GUN", "x3 GUN"),
        new(ExtraBulletsClaimed, ExtraBulletsRewarded, Icons.ExtraBullets, "EXTRA BULLETS", $"+{ExtraBullets} AMMO"),
        new(ReloadSpeedClaimed, FireRateRewarded, Icons.FastReload, "RAPID FIRE", "FAST"),
        new(DoubleShootClaimed, DoubleShootRewarded, Icons.DoubleShot, "DOUBLE SHOT", "x2 SHOT"),
        new(LuckyWheelReward, LuckyWheelRewarded, Icons.Wheel, "LUCKY WHEEL", "SPIN"),
    ];

    /// <summary>
    /// Read once for each text that uses it; a later change to the config does not reach texts
    /// already made.
    /// </summary>
    static string ExtraBullets => GameConfig.Instance.ExtraBulletCount.ToText();

    /// <summary>
    /// Single throws when a type is missing or listed twice, so a new offer needs a type of its own
    /// in All.
    /// </summary>
    public OfferConfig this[OfferType type] => All.Single(offer => offer.OfferType == type);
}
