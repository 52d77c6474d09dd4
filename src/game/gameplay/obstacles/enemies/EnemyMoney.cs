namespace Zorvane.Game;

/// <summary>An enemy's drop: it is thrown up, and flies to the counter once it has landed.</summary>
public sealed class EnemyMoney : Component, ICollisionEnter
{
    public RigidBody rigidbody = null!;

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag == Tags.Ground)
            Run(MoneyCollision());
    }

    protected override void OnEnable() =>
        rigidbody.AddForce(Transform.LocalPosition + new Vector3(0, 5, 0), Push.Impulse);

    IEnumerator<Wait> MoneyCollision()
    {
        yield return Wait.Seconds(0.2f);
        rigidbody.IsKinematic = true;
        StaticPanelManager.Instance.SpawnMoney(Transform.Position);
        Object.IsActive = false;
    }
}
