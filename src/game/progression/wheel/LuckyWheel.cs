/*
 * Draws a prize by weight, pays it, and then turns the wheel to the sector already drawn. Spin
 * starts the chain: full turns, a slow last turn, ShowPrize, and after a pause the
 * LuckyWheelSpinAnimationCompleted event, which brings the panel back. When the panel raises
 * LuckyWheelSpinSequanceCompleted, PutAway hides the sign and later sets the wheel straight. The
 * steps hang on tween callbacks and timers, so a prize is the player's well before it is shown.
 */
namespace Zorvane.Game;

/// <summary>The prize wheel. A spin is drawn and paid as it starts; the turning only tells the result.</summary>
public sealed class LuckyWheel : SceneSingleton<LuckyWheel>
{
    public const int Sectors = 6;
    public const int SectorDegrees = 360 / Sectors;

    /// <summary>
    /// Degrees by which a stop may miss the middle of its sector. It must stay below half a sector,
    /// which is 30, or the wheel could stop on a neighbour of the prize paid.
    /// </summary>
    const int Scatter = 20;
    /// <summary>
    /// The last turn takes this many times the duration of one of the full turns.
    /// </summary>
    const int SlowdownFactor = 4;
    const float SecondsOfCheer = 1.5f;
    const float SecondsToReset = 2.5f;

    public Transform spinRoot = null!;
    public Label rewardText = null!;
    public SkillType rewardSkillType;
    public Image skillIcon = null!;
    public SceneObject rewardSign = null!;
    public SceneObject[] confetties = [];

    /// <summary>
    /// The weights are shares of 1. The defaults of the five named sectors add up to 0.9, which
    /// leaves 0.1 for the last one, 20 money. Raising one of them takes from that rest, and a sum
    /// above 1 cuts into the sectors at the end of the list.
    /// </summary>
    public float tripleGunProbability = 0.1f;

    /// <summary>The chance of 30 money. No sector grants a skill.</summary>
    public float SkillProbability = 0.1f;

    /// <summary>The chance of 10 money.</summary>
    public float money100Probability = 0.2f;
    public float doubleGunProbability = 0.25f;
    public float skipItProbability = 0.25f;

    public Transform SkipItIcon = null!;
    public Transform TripleGunIcon = null!;
    public Transform MoneyIcon = null!;
    public Transform DoubleGunIcon = null!;
    public Transform MoneyIcon200 = null!;

    Random random = null!;
    /// <summary>
    /// Null until the first draw; then the icon of the prize drawn last.
    /// </summary>
    Transform? punchIcon;

    public void Spin()
    {
        var config = GameConfig.Instance;
        // The turns are relative, so the wheel has to start from zero for the final angle to point
        // at the right sector.
        Reset();
        // The prize is paid in this call. For sector 2 it returns 180; with a scatter of 5 the
        // last turn is 185 + 360 = 545 degrees, one whole round and then the sector.
        float angle = GetRandomAngle() + Chance.Index(-Scatter, Scatter);
        // Each loop is a full circle and ends where it began, so the last turn still counts from
        // zero.
        TurnBy(360, config.LuckyWheelSpinDuration)
            .Looped(config.LuckyWheelSpinLoop).Eased(config.LuckyWheelSpinStartAnimationCurve)
            .Then(() => TurnBy(angle + 360, SlowdownFactor * config.LuckyWheelSpinDuration)
                .Eased(config.LuckyWheelSpinStopAnimationCurve).Then(ShowPrize));
    }

    /// <summary>Draws a sector, pays its prize, and tells how far to turn to bring it to the top.</summary>
    public float GetRandomAngle()
    {
        var prizes = Prizes();
        float draw = (float)random.NextDouble();
        int sector = 0;
        // Walks along the running sum until it passes the draw. With the default weights a draw of
        // 0.4 goes past 0.25 and 0.35 and stops at 0.45, which is sector 2, the triple gun. The
        // bound on the sector stops the walk at the last one, whose own weight of 0 is never
        // compared.
        for (float sum = prizes[0].Weight; draw >= sum && sector < Sectors - 1; sum += prizes[sector].Weight)
            sector++;

        var prize = prizes[sector];
        prize.Pay();
        rewardText.Text = prize.Text;
        Log.Info(prize.Text);
        SetPunchIcon(prize.Icon);
        // Sector 0 needs 60 degrees and sector 5 a full 360. The order of Prizes must therefore
        // match the order of the sectors on the picture.
        return (sector + 1) * SectorDegrees;
    }

    public void Reset() => spinRoot.LocalRotation = Quaternion.Identity;

    public void CheckRewardSkill()
    {
        // A skill that is already active is replaced before its icon is shown.
        if (SkillManager.Instance.SkillIsActive(rewardSkillType))
            ChangeRewardSkill();
        SetRewardedSkillIcon(SkillManager.Instance.GetSkillByType(rewardSkillType)?.icon);
    }

    public void ChangeRewardSkill() => rewardSkillType = SkillManager.Instance.GetFirstInactiveSkillType();

    public void ConfettiesActive()
    {
        confetties.SetAllActive(true);
        punchIcon?.Punch(0.25f, 0.2f, vibrato: 1);
    }

    public void SetPunchIcon(Transform icon) => punchIcon = icon;

    public void SetRewardedSkillIcon(Sprite? icon) => skillIcon.Sprite = icon;

    protected override void OnCreate()
    {
        // The wheel draws from its own generator, seeded once from the game's; only the scatter
        // comes from Chance directly.
        random = new Random(Chance.Index(0, int.MaxValue));
        CheckRewardSkill();
        EventManager.Instance.SubscribeEvent(GameEventType.LuckyWheelReward, CheckRewardSkill);
        EventManager.Instance.SubscribeEvent(GameEventType.LuckyWheelSpinSequanceCompleted, PutAway);
    }

    static void Raise(GameEventType type) => EventManager.Instance.RaiseEvent(type);

    // A gun stays the level's until the level is won. The second comes out only if it is not out already.
    static void Arm(GameEventType gun)
    {
        LevelRewards.Keep(gun);
        if (gun == GameEventType.DoubleGunClaimed)
            ExtraGuns.BringOutSecond();
        else
            Raise(gun);
    }

    // The last sector takes whatever chance the others leave.
    Prize[] Prizes() =>
    [
        new(skipItProbability, "Skip It", SkipItIcon, () => SkipIt.Instance.AddSkipIt(3)),
        new(SkillProbability, "30 Money", MoneyIcon200, () => Currency.Instance.AddCurrency(30)),
        new(tripleGunProbability, "Triple Gun", TripleGunIcon, () => Arm(GameEventType.TripleGunClaimed)),
        new(money100Probability, "10 Money", MoneyIcon, () => Currency.Instance.AddCurrency(10)),
        new(doubleGunProbability, "Double Gun", DoubleGunIcon, () => Arm(GameEventType.DoubleGunClaimed)),
        new(0, "20 Money", MoneyIcon200, () => Currency.Instance.AddCurrency(20)),
    ];

    /// <summary>
    /// Adds to the present rotation instead of turning to an absolute angle, which would make 360
    /// degrees no turn at all.
    /// </summary>
    Tween TurnBy(float degrees, float seconds) => spinRoot.TurnLocal(Vector3.UnitZ * degrees, seconds).Relative();

    void ShowPrize()
    {
        rewardSign.IsActive = rewardText.Object.IsActive = true;
        ConfettiesActive();
        // The panel waits for this event to show itself again, so the cheer is seen without
        // buttons over it.
        After(SecondsOfCheer, () => Raise(GameEventType.LuckyWheelSpinAnimationCompleted));
    }

    void PutAway()
    {
        rewardSign.IsActive = false;
        After(SecondsToReset, () =>
        {
            // The wheel is set straight only after this event has been raised.
            Raise(GameEventType.LuckyWheelSpinCameraFadeOutCompleted);
            Reset();
        });
    }

    readonly record struct Prize(float Weight, string Text, Transform Icon, Action Pay);
}
