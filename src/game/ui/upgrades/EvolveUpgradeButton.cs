/*
 * Fills the pips from the BulletEvolve stat, at the start and after each BulletEvolvePurchased
 * event.
 */
namespace Zorvane.Game;

/// <summary>The pips that count the levels towards the loaded bullets' next evolution.</summary>
public sealed class EvolveUpgradeButton : Component
{
    public const int LevelsPerEvolution = 3;

    public SceneObject[] slotFillers = [];

    public void SetBulletFillers()
    {
        // Stat values 1, 2, 3 and 4 fill 0, 1, 2 and 0 pips: the row empties at each evolution.
        int filled = (int)(PlayerStats.Instance.BulletEvolve.Value - 1) % LevelsPerEvolution;
        for (int i = 0; i < slotFillers.Length; i++)
            slotFillers[i].IsActive = i < filled;
    }

    protected override void OnStart()
    {
        EventManager.Instance.SubscribeEvent(GameEventType.BulletEvolvePurchased, SetBulletFillers);
        SetBulletFillers();
    }
}
