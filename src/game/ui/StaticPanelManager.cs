namespace Zorvane.Game;

/// <summary>The panel that holds the money counter, and flies an enemy's drop to it.</summary>
public sealed class StaticPanelManager : SceneSingleton<StaticPanelManager>
{
    const float DropValue = 0.2f;
    const float FlightSpeed = 25;

    public SceneObject root = null!;
    public Transform moneyPoint = null!;

    Tween? tween;

    public void PanelActivate(bool state) => root.IsActive = state;

    public void SpawnMoney(Vector3 position)
    {
        var money = PoolManager.Instance
            .GetFromPool(PoolName.MoneySprite, position, Quaternion.Identity, Transform)!;
        money.Transform.LocalScale = new Vector3(2);
        MoveObjectTo(money);
    }

    /// <summary>It flies within the panel's own space, as the camera carries the counter on meanwhile.</summary>
    public void MoveObjectTo(SceneObject money)
    {
        float seconds = Vector3.Distance(money.Transform.Position, moneyPoint.Position) / FlightSpeed;
        money.Transform.MoveLocal(Transform.ToLocal(moneyPoint.Position), seconds).Delayed(0.1f).Eased(Ease.InBack)
            .Then(() =>
            {
                money.IsActive = false;
                Currency.Instance.AddCurrency(DropValue);
                moneyPoint.Repunch(ref tween, 0.25f, 0.25f);
            });
    }
}
