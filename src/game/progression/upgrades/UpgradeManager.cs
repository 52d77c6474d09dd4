namespace Zorvane.Game;

/// <summary>Knows every upgrade, so that a new era can start them all over.</summary>
public sealed class UpgradeManager : SceneSingleton<UpgradeManager>
{
    public UpgradePart[] allUpgradeParts = [];

    public void ResetAllUpgrades()
    {
        foreach (var part in allUpgradeParts)
            part.ResetUpgrade();
    }
}
