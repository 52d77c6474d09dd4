namespace Zorvane.Game;

/// <summary>The guns that a reward sets beside the weapon, unless they are out already.</summary>
static class ExtraGuns
{
    public static void BringOutSecond()
    {
        if (!PlayerEvolutionHandler.Instance.IsDoubleGunActive)
            EventManager.Instance.RaiseEvent(GameEventType.DoubleGunClaimed);
    }

    public static void BringOutThird()
    {
        if (!PlayerEvolutionHandler.Instance.IsTripleGunActive)
            EventManager.Instance.RaiseEvent(GameEventType.TripleGunClaimed);
    }
}
