namespace Zorvane.Game;

/// <summary>
/// Keeps a won level won: it is on record from the win, and whenever the game scene comes back with it still on
/// record, because the game was closed on its result or the scene was reloaded over it, the level moves on first.
/// </summary>
public sealed class WinKeeper : Component
{
    public LevelLoader levelLoader = null!;

    public override int ExecutionOrder => RunOrder.WinKeeper;

    protected override void OnCreate()
    {
        if (levelLoader.UnleftWin is { } won)
            CharmManager.Instance.RevealCharmOfWin(won);
        levelLoader.SettleWin();
        EventManager.Instance.SubscribeEvent(GameEventType.GameWon, levelLoader.KeepWin);
    }
}
