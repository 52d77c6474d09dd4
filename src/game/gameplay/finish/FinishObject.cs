/*
 * A bullet entering the trigger takes its damage off the health, refreshes the label, then either
 * destroys the target or makes it flinch. FinishManager may multiply the health at game start, and
 * hears the Z of a destroyed target for the high score. Payment waits until the detached coins
 * reach the HUD's counter.
 */
namespace Zorvane.Game;

/// <summary>A target of the finish field. Destroyed, it pays; left standing, it ends the run.</summary>
public sealed class FinishObject : Component, ITriggerEnter
{
    const float DestroyedAt = 0.09f;

    /// <summary>Declared in tenths; from the start on it is the health itself.</summary>
    public float objHealth = 5;
    public Transform modelRoot = null!;
    public Label healthText = null!;
    public Collider baseCollider = null!;
    public bool isgreen;
    public Money money = null!;

    Tween? punchTween;
    Action? settle;
    float defaultSize;
    /// <summary>
    /// The thousands now on the label, or -1 while it shows the exact health, so that a later rise
    /// above 10000 writes the text again.
    /// </summary>
    int shownThousands = -1;

    // Each hit sets it, and a new text is made only when what it reads changes.
    public void SetText()
    {
        if (objHealth <= 10000)
        {
            shownThousands = -1;
            healthText.Text = Calc.LimitedFloatWithDot(objHealth, 1, true, "", healthText.Text);
        }
        else if ((int)(objHealth / 1000) is var thousands && thousands != shownThousands)
            healthText.Text = $"{(shownThousands = thousands).ToText()}k";
    }

    public void SetObjectHealth(float multiplier)
    {
        objHealth *= multiplier;
        SetText();
    }

    public void CollectMoney() => Currency.Instance.AddCollectedCurrency(Money.Value);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Bullet)
            return;

        var bullet = other.Object.Get<Bullet>();
        PoolManager.Instance.GetFromPool(PoolName.HitFX, bullet.HitPoint);
        objHealth -= bullet.Damage;
        SetText();
        if (objHealth <= DestroyedAt)
            BlowUp();
        else
            Flinch();
        bullet.Object.IsActive = false;
    }

    protected override void OnStart()
    {
        // A declared 50 becomes 5; anything declared below 5 still starts at 0.5.
        objHealth = Math.Clamp(objHealth / 10, 0.5f, 9999999);
        SetText();
        defaultSize = modelRoot.LocalScale.X;
    }

    void Flinch()
    {
        // A punch still running is ended first, so that quick hits don't stack their scaling.
        punchTween?.Complete();
        PoolManager.Instance.GetFromPool(PoolName.HitFX, Transform.Position - Vector3.UnitZ * 0.5f);
        punchTween = modelRoot.Punch(0.25f, 0.25f).Then(settle ??= Settle);
    }

    void Settle() => modelRoot.LocalScale = new Vector3(defaultSize);

    void BlowUp()
    {
        FinishManager.Instance.CheckOnBlowUp(Transform.Position.Z);
        var effect = isgreen ? PoolName.FinishObjectFXGreen : PoolName.FinishObjectFX;
        PoolManager.Instance.GetFromPool(effect, Transform.Position);
        AudioManager.Instance.Play(Audio.FinishObject);
        // The coins must leave this object before it is deactivated below, or they would go
        // inactive with it and never fly.
        money.Transform.SetParent(null);
        money.MoveToBar(this);
        baseCollider.Enabled = false;
        Object.IsActive = false;
    }
}
