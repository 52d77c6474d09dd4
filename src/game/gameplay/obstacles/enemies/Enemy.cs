/*
 * Handles an enemy's hits, health bar and death, while EnemyLeftRightMovement does the walking. A
 * bullet is used up, stops the walk and lowers the health; CheckDeath then either schedules the
 * walk to resume or plays out the death. The two timers, for resuming the walk and for hiding the
 * health bar, are held so that the next hit can cancel them. Touching the runner removes the enemy
 * at once, without a drop.
 */
namespace Zorvane.Game;

/// <summary>Walks the track, flinches at every hit, and drops money when it dies.</summary>
public sealed class Enemy : Component, ITriggerEnter
{
    const float MostHealth = 100;

    // Three hits of 0.1 leave a float of 0.3 a hair above nothing.
    const float RoundingError = 1e-4f;

    public float enemyHealth;
    public Transform money = null!;
    public Animator animator = null!;
    public Slider healthSlider = null!;
    public EnemyLeftRightMovement enemyMovement = null!;

    IDisposable? movementDispose;
    IDisposable? healthDispose;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player)
            Object.IsActive = false;
        if (other.Object.Find<Bullet>() is not { } bullet)
            return;

        bullet.Object.IsActive = false;
        PoolManager.Instance.GetFromPool(PoolName.HitFX, Transform.Position + new Vector3(0, 2, 0));
        // A resume still pending from the last hit would set the enemy walking in mid-flinch.
        // CheckDeath starts the 1.25 seconds afresh.
        movementDispose?.Dispose();
        enemyMovement.KillMovement();
        Damage(bullet.Damage);
    }

    public void Damage(float damage)
    {
        healthSlider.Object.IsActive = true;
        animator.SetTrigger("Hit");
        healthSlider.Value = enemyHealth -= damage;
        // Overkill ends at exactly 0: with 5 left, a hit of 8 gives -3 and then 0.
        enemyHealth = Math.Clamp(enemyHealth, 0, MostHealth);
        healthDispose?.Dispose();
        healthDispose = After(1.5f, HideHealth);
        CheckDeath();
    }

    public void CheckDeath()
    {
        if (enemyHealth > RoundingError)
        {
            movementDispose = After(1.25f, enemyMovement.LeftRightMove);
            return;
        }

        enemyMovement.KillMovement();
        HideHealth();
        PoolManager.Instance.GetFromPool(PoolName.EnemyDieFX, Transform.Position + new Vector3(0, 3, 0));
        money.Object.IsActive = true;
        // Detached so that the drop stays when the enemy is switched off two seconds later.
        money.SetParent(null);
        animator.SetTrigger("Die");
        Object.Get<Collider>().Enabled = false;
        After(2, () => Object.IsActive = false);
    }

    protected override void OnEnable()
    {
        HideHealth();
        healthSlider.MaxValue = enemyHealth;
        healthSlider.Value = enemyHealth;
    }

    void HideHealth() => healthSlider.Object.IsActive = false;
}
