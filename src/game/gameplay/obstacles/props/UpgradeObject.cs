/*
 * Adds up the damage of the bullets it consumes until the sum reaches health, then raises the
 * level, shows that level's model and sets a higher goal. A hit gains one level at most: a large
 * surplus waits for the next hit to be compared again.
 */
namespace Zorvane.Game;

/// <summary>A prop that grows through its models as it is shot. It grants nothing.</summary>
public sealed class UpgradeObject : Component, ITriggerEnter
{
    /// <summary>The damage that the next level takes.</summary>
    public float health;
    public float healthIncreaseAmount;
    public Slider slider = null!;
    public Label firstLevelText = null!;
    public Label lastLevelText = null!;
    public SceneObject[] models = [];
    public int level = 1;

    float currentHealth;
    Tween? doValueTween;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Find<Bullet>() is not { } bullet)
            return;
        bullet.Object.IsActive = false;
        OnHit(bullet.Damage);
    }

    public void OnHit(float damage)
    {
        currentHealth += damage;
        doValueTween?.Complete();
        doValueTween = slider.SlideTo(currentHealth, 0.15f);
        if (currentHealth < health)
            return;

        doValueTween?.Complete();
        OnLevelUp();
        SetValues();
    }

    public void OnLevelUp()
    {
        level++;
        SetModel();
    }

    public void SetModel() => models.ShowOnly(level - 1);

    /// <summary>What overshot the last level carries into the next.</summary>
    public void SetValues()
    {
        // The old goal must be taken off before it is raised. With health 10 and an increase of 5,
        // a hit of 12 at level 1 leaves 2 towards a goal of 15 at level 2.
        currentHealth = Math.Clamp(currentHealth - health, 0, 10000);
        health += healthIncreaseAmount * (level - 1);
        firstLevelText.Text = level.ToText();
        lastLevelText.Text = (level + 1).ToText();
        slider.MaxValue = health;
        doValueTween?.Kill();
        doValueTween = slider.SlideTo(currentHealth, 0.15f);
    }

    protected override void OnEnable()
    {
        currentHealth = 0;
        // From zero the subtraction clamps to zero, and at level 1 the increase is nothing, so
        // this just fills in the labels and the slider.
        SetValues();
    }
}
