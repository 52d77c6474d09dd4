namespace Zorvane.Game;

/// <summary>The weapon icons of one era, by weapon level.</summary>
public readonly record struct UpgradeImages(Sprite[] Sprites);

/// <summary>Shows the weapon as it is and as it will be next, except in the reload area.</summary>
public sealed class UpgradePanel : Component
{
    public SceneObject root = null!;
    public Image firstImage = null!;
    public Image lastImage = null!;
    public UpgradeImages[] upgradeImages = [];

    public void CheckWeaponIcons()
    {
        int level = PlayerEvolutionHandler.Instance.ModelLevelIndex;
        var icons = upgradeImages[YearManager.Instance.LoadedEra].Sprites;
        firstImage.Sprite = icons.AtClamped(level);
        lastImage.Sprite = icons.AtClamped(level + 1);
    }

    protected override void OnCreate()
    {
        var bus = EventManager.Instance;
        bus.SubscribeEvent(GameEventType.WeaponEvolve, CheckWeaponIcons);
        bus.SubscribeEvent(GameEventType.MinigameEnter, () => root.IsActive = false);
        bus.SubscribeEvent(GameEventType.MinigameExit, () => root.IsActive = true);
    }

    protected override void OnEnable() => CheckWeaponIcons();
}
