namespace Zorvane.Game;

/// <summary>A trap that loses one part each time the runner hits it, and is gone with the last.</summary>
public sealed class Obstacle : Component, ITriggerEnter
{
    public SceneObject[] trapParts = [];

    int partIndex;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;

        PoolManager.Instance.GetFromPool(PoolName.TrapFX, Transform.Position + new Vector3(0, 1.5f, 0));
        trapParts[partIndex++].IsActive = false;

        // The runner hears of this same contact after the trap does, and must still find it standing.
        if (partIndex == trapParts.Length)
            After(0, Vanish);
    }

    void Vanish()
    {
        Object.Get<Collider>().Enabled = false;
        Object.IsActive = false;
    }
}
