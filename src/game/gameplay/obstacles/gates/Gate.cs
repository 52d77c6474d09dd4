/*
 * Decides what a contact does to a gate. Bullets and lasting skills go through OnHitProjectile,
 * which offers the hit to the defences first and otherwise changes currentValue and redraws the
 * gate. The runner is thrown back by Block while planks stand, and otherwise goes through Pass,
 * which applies the value and clears the gate away. The enabled state of gateCollider doubles as
 * the mark of being in play: Block and Pass both switch it off, and Pass does so for gates nearby
 * too.
 */
namespace Zorvane.Game;

/// <summary>Bullets raise a gate's value; running through it applies that value to the rest of the run.</summary>
public sealed partial class Gate : SkillHandler, ITriggerEnter
{
    const float PairRadius = 10;

    public GateType gateType;
    public float currentValue = 1;

    /// <summary>Every hit adds <see cref="increaseRate"/> in place of the bullet's damage.</summary>
    public bool increaseByRate;
    public int increaseRate = 1;
    public Transform root = null!;
    public Label gateNameText = null!;
    public Label valueText = null!;
    public Label increaseText = null!;
    public Label? obstacleHealthText;
    public Collider gateCollider = null!;
    public SceneObject center = null!;
    public SceneObject upgradeAuraFX = null!;
    public SceneObject downgradeAuraFX = null!;
    public MeshRenderer[] gateRenderers = [];

    readonly TurnSequence bendTween = TurnSequence.Bend();
    readonly TurnSequence shakeTween =
        new(Ease.Linear, (new(0, 0, 10), 0.1f), (new(0, 0, -10), 0.1f), (Vector3.Zero, 0.1f));
    Tween? punchTween;
    /// <summary>
    /// The rate last written to increaseText. It is null until the first write, so SetContent
    /// builds the text then, and later only when the rate has changed.
    /// </summary>
    int? shownIncrease;

    static GameConfig Config => GameConfig.Instance;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player && IsClosed)
            Block();
        else if (other.Tag == Tags.Player)
            Pass(other.Transform.Position);
        else if (other.Object.Find<Bullet>() is { } bullet)
            Take(bullet);
    }

    public override void OnTimerDamages(List<Skill> skillList)
    {
        // Burning on, a gate that is out of play would light up again as if it could be taken.
        if (!gateCollider.Enabled)
            return;
        foreach (var skill in skillList)
        {
            if (LastingDamage.PerTick(skill) is { } damage)
                OnHitProjectile(damage, isBend: true);
        }
    }

    public void OnHitProjectile(float damage, bool isBend)
    {
        // Comes before the defences are asked, so the label shakes for absorbed hits too.
        ShakeText();
        if (AbsorbHit())
            return;

        // A bullet of damage 5 adds 5, but only 2 on a gate with increaseByRate and a rate of 2. A
        // negative rate makes hits lower the value.
        currentValue += increaseByRate ? increaseRate : damage;
        SetContent();
        if (isBend)
            BendEffect();
    }

    public void SetContent()
    {
        // Zero counts as good, so a red gate turns green as soon as hits bring it up to 0.
        bool isGood = currentValue >= 0;
        valueText.Text = Calc.LimitedFloatWithDot(currentValue, 1, true, isGood ? "+" : "", valueText.Text);
        for (int i = 0; i < gateRenderers.Length; i++)
            gateRenderers[i].Material = (isGood ? Config.GreenGateMats : Config.RedGateMats)[i];
        upgradeAuraFX.IsActive = isGood;
        downgradeAuraFX.IsActive = !isGood;
        gateNameText.Text = gateType.Label();

        increaseText.Object.IsActive = increaseByRate;
        if (!increaseByRate)
            return;
        increaseText.Color = increaseRate < 0 ? new Color(1, 0, 0) : Color.White;
        if (increaseRate != shownIncrease)
            increaseText.Text = (increaseRate < 0 ? "" : "+") + (shownIncrease = increaseRate).Value.ToText();
    }

    public void UpgradeByGateType()
    {
        var stats = PlayerStats.Instance;
        switch (gateType)
        {
            case GateType.FireRange: stats.IncreaseFireRange(currentValue); break;
            // A value of 1.5 goes in as 15.
            case GateType.FireRate: stats.IncreaseRate(currentValue * 10); break;
            case GateType.Damage: stats.IncreaseDamage(currentValue); break;
            // The cast cuts toward zero: 2.7 counts as 2, and -2.7 as -2.
            case GateType.Year: stats.IncreaseYear((int)currentValue); break;
            // With 30 in hand, a gate of -50 takes 30 and one of -20 takes 20.
            case GateType.Money: Currency.Instance.AddCurrency(PayableValue()); break;
            // The two shoot types ignore the value; passing through is enough.
            case GateType.DoubleShoot: PlayerShootHandler.Instance.ChangeShootingType(ShootType.Double); break;
            case GateType.TripleShoot: PlayerShootHandler.Instance.ChangeShootingType(ShootType.Triple); break;
        }
    }

    public void DisableNeighbourGate()
    {
        // Whatever gate the sphere touches is switched off, not just a marked partner. Rows of
        // gates must therefore stand further apart than PairRadius, or taking one would shut the
        // next row as well.
        List<Collider> around = [];
        Physics.OverlapSphere(Transform.Position, PairRadius, around, Physics.Mask(nameof(Layers.Gate)));
        foreach (var collider in around)
            collider.Object.Find<Gate>()?.gateCollider.Enabled = false;
    }

    public void ShakeText()
    {
        // A shake that is cut short leaves the label tilted, and the next one should start
        // upright.
        valueText.Transform.LocalRotation = Quaternion.Identity;
        shakeTween.Play(valueText.Transform);
    }

    public void BendEffect() => bendTween.Play(root);

    protected override void OnStart()
    {
        SetParentStartPosition();
        Physics.IgnoreLayerPair(Layers.Debris, Layers.Debris);
        RaiseDefences();
        SetContent();
    }

    // A red money gate takes what the player has, and leaves no debt.
    float PayableValue() => MathF.Max(currentValue, -MathF.Max(Currency.Instance.CurrentCurrency, 0));

    void Take(Bullet bullet)
    {
        AudioManager.Instance.Play(Audio.GateHit);
        PoolManager.Instance.GetFromPool(PoolName.HitFX, bullet.HitPoint);

        // Skills first: a ricochet's bonus already counts on the gate that it leaves.
        CheckBulletSkills(bullet);
        OnHitProjectile(bullet.Damage, isBend: true);
    }

    void Pass(Vector3 runnerPosition)
    {
        center.IsActive = false;
        AudioManager.Instance.Play(Audio.GateEnter);
        HapticManager.Instance.HapticFeedback(HapticType.Medium);
        DisableNeighbourGate();
        // Switched off before the value is applied, so that a further contact does not apply it
        // again.
        gateCollider.Enabled = false;
        UpgradeByGateType();
        PoolManager.Instance.GetFromPool(PoolName.GateEnterFX, runnerPosition + new Vector3(0, 2, 2));

        // Only the first child is punched, so the gate needs at least one; the sinking then moves
        // the whole gate, by 10 from where it stands.
        Transform.Children[0].Repunch(ref punchTween, 0.2f, 0.25f, vibrato: 1).Then(() =>
            Transform.MoveY(-10, 0.5f).Relative().Delayed(0.35f).Then(() => Object.IsActive = false));
    }

    /// <summary>A closed gate throws the runner back once, and is left behind see-through and inert.</summary>
    void Block()
    {
        // Unlike Pass, this leaves the neighbour in play, so the runner can still take that one
        // after the push.
        foreach (var renderer in Object.AllBelow<MeshRenderer>())
            renderer.Material = Config.TransparentMat;
        Player.Instance.PushBack();
        obstacleHealthSlider.Object.IsActive = upgradeAuraFX.IsActive = downgradeAuraFX.IsActive = false;
        // This also ends lasting damage in OnTimerDamages, whose redraw would put the coloured
        // materials back.
        gateCollider.Enabled = false;
    }
}
