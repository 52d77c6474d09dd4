/*
 * Lets a gate soak up hits before its value can change. RaiseDefences fills both counters from the
 * configured health, and AbsorbHit then spends one point per hit, whatever the damage, on the
 * planks first and on the bricks once the planks are gone. OnHitProjectile changes the value only
 * when AbsorbHit answers false, so the hit that clears the last defence is itself still absorbed.
 */
namespace Zorvane.Game;

// The plank shield and the brick wall, which take hits before the value does.
public sealed partial class Gate
{
    const int BricksInFullWall = 17;

    public int plankHealth;
    public int brickHealth;
    public List<SceneObject> planks = [];
    public List<RigidBody> bricks = [];
    public Slider obstacleHealthSlider = null!;

    int currentPlankHealth;
    int currentBrickHealth;

    /// <summary>Planks stop the runner; bricks do not.</summary>
    public bool IsClosed => currentPlankHealth > 0;

    /// <summary>How many hits the shield and the wall still take.</summary>
    public int HitsToOpen => Math.Max(currentPlankHealth, 0) + Math.Max(currentBrickHealth, 0);

    public void ExplodePlank()
    {
        AudioManager.Instance.Play(Audio.GatePlank);
        // Seven planks with a health of 3 lose 2, then 2, then the 3 that are left. The last hit
        // asks for the whole count because the division drops the remainder.
        int toBreak = ShowHealth(--currentPlankHealth) ? planks.Count / plankHealth : planks.Count;
        foreach (var plank in planks)
        {
            // The first test skips planks that are already gone before the count goes down, so
            // they do not use it up.
            if (!plank.IsActive || toBreak-- <= 0)
                continue;
            plank.IsActive = false;
            PoolManager.Instance.GetFromPool(PoolName.PlankFX, plank.Transform.Position, plank.Transform.Rotation);
        }
    }

    public void ExplodeBrick()
    {
        AudioManager.Instance.Play(Audio.GateBrick);
        // Divides the full wall, not bricks.Count, because broken bricks leave the list while
        // planks only go inactive. With 17 bricks and a health of 4, the hits break 4, 4, 4 and 5.
        int toBreak = ShowHealth(--currentBrickHealth) ? BricksInFullWall / brickHealth : bricks.Count;
        for (; toBreak > 0 && bricks.Find(static each => each.Object.IsActive) is { } brick; toBreak--)
        {
            bricks.Remove(brick);
            brick.Transform.SetParent(null);
            PlankFX.Fling(brick, Config.BrickBackForce);
        }
    }

    void RaiseDefences()
    {
        (currentPlankHealth, currentBrickHealth) = (plankHealth, brickHealth);
        int health = plankHealth > 0 ? plankHealth : brickHealth;
        if (health > 0)
        {
            obstacleHealthSlider.MaxValue = health;
            obstacleHealthSlider.Value = health;
            obstacleHealthSlider.Object.IsActive = true;
        }

        planks.SetAllActive(currentPlankHealth > 0);
        bricks.ForEach(brick => brick.Object.IsActive = currentBrickHealth > 0);
    }

    bool AbsorbHit()
    {
        if (currentPlankHealth > 0)
            ExplodePlank();
        else if (currentBrickHealth > 0)
            ExplodeBrick();
        else
            return false;
        return true;
    }

    /// <summary>Answers whether any health is left.</summary>
    bool ShowHealth(int health)
    {
        obstacleHealthSlider.Value = health;
        if (health <= 0)
            obstacleHealthSlider.Object.IsActive = false;
        return health > 0;
    }
}
