/*
 * Controls the side buttons at two levels: game events hide and show the shared root, while each
 * button is switched in OnCreate by the level number. A run, a win or the opened wheel hides the
 * root, and the finished spin brings it back. A button therefore shows only while both it and the
 * root are active.
 */
namespace Zorvane.Game;

/// <summary>The buttons at the sides of the menu, which join it one by one over the first ten levels.</summary>
public sealed class OfferPanelManager : Component
{
    public SceneObject offerButtonsRoot = null!;
    public SceneObject luckyWheelButton = null!;
    public SceneObject extraBulletsButton = null!;
    public SceneObject doubleShootButton = null!;
    public SceneObject reloadSpeedButton = null!;
    public SceneObject doubleGunButton = null!;
    public SceneObject dailyRewardButton = null!;
    public SceneObject battlePassButton = null!;

    public void OfferButtonsActivate(bool shown) => offerButtonsRoot.IsActive = shown;

    protected override void OnCreate()
    {
        OfferButtonsActivate(true);
        var bus = EventManager.Instance;
        bus.SubscribeEvent(GameEventType.GameStart, () => OfferButtonsActivate(false));
        bus.SubscribeEvent(GameEventType.LuckyWheelReward, () => OfferButtonsActivate(false));
        bus.SubscribeEvent(GameEventType.LuckyWheelSpinSequanceCompleted, () => OfferButtonsActivate(true));
        bus.SubscribeEvent(GameEventType.GameWon, () => OfferButtonsActivate(false));

        // The comparisons are strict: level 7 has the reload-speed button and the four set before
        // it, but the wheel waits for 8 and double shoot for 10.
        int level = LevelManager.Instance.GetVirtualLevelIndex();
        battlePassButton.IsActive = level > 1;
        dailyRewardButton.IsActive = level > 3;
        doubleGunButton.IsActive = level > 4;
        extraBulletsButton.IsActive = level > 5;
        reloadSpeedButton.IsActive = level > 6;
        luckyWheelButton.IsActive = level > 7;
        doubleShootButton.IsActive = level > 9;
    }
}
