/*
 * Keeps an index into the areas and the list of bullets gathered for the present one. MinigameExit
 * empties the list and moves the index on; past the last area the lookup answers null and closing
 * a banner does nothing.
 */
namespace Zorvane.Game;

/// <summary>The level's reload areas in track order, and the models that wait in the next one.</summary>
public sealed class MinigameManager : SceneSingleton<MinigameManager>
{
    public readonly List<BulletObject> currentBullets = [];

    public MiniGameArea[] minigames = [];

    int currentMinigameIndex;

    public MiniGameArea? GetCurrentMinigame() => minigames.ElementAtOrDefault(currentMinigameIndex);

    /// <summary>
    /// Hands out the live list, so a caller that holds it sees it emptied by NextMinigame.
    /// </summary>
    public List<BulletObject> GetBulletDamages() => currentBullets;

    public void CloseBanner() => GetCurrentMinigame()?.CloseBanner();

    public void AddBullet(BulletObject bullet)
    {
        if (!currentBullets.Contains(bullet))
            currentBullets.Add(bullet);
    }

    public void NextMinigame()
    {
        currentBullets.Clear();
        currentMinigameIndex++;
    }

    protected override void OnEnable() =>
        EventManager.Instance.SubscribeEvent(GameEventType.MinigameExit, NextMinigame);
}
