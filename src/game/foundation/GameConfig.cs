namespace Zorvane.Game;

/// <summary>The tuning of the run and of the features around it. Nothing changes it while the game runs.</summary>
public sealed class GameConfig : AssetSingleton<GameConfig>
{
    // The runner.
    public float ClampedXValue = 5;
    public float ForwardSpeed = 10;
    public float ClampedTiltAngle = 30;
    public float TiltDuration = 0.25f;
    public float TiltMultiplier = 1;
    public float HorizontalTranslateSpeed = 2.5f;
    public float HorizontalMovementDampening = 2.5f;
    public float Sensitivity = 2;
    public float BounceDistance = 3;
    public float BounceDuration = 0.5f;
    public float ObstaclePauseDuration = 0.1f;
    public Material[] SpeedBandMaterials = [];

    // The weapon.
    public float FireRange;
    public float Damage;
    public int Year;
    public float BulletSpeed = 10;
    public float BulletScaleUpTime;
    public float BulletSpread = 0.1f;
    public float EmptyShellForce = 20;
    public int[] WeaponEvolutionThresholds = [];

    // The magazine, whose speed is the fire rate.
    public int StartBulletCount = 5;
    public int ExtraBulletCount = 5;
    public float BaseSplineSpeed = 2;
    public float SpeedUpSpline = 4;
    public float DistanceBetweenRocks = 0.6f;
    public float DistanceBetweenArrows = 0.5f;
    public float DistanceBetweenBolts = 0.5f;
    public float DistanceBetweenBullets = 0.42f;

    // Fill targets, and the band that carries their bullets to the reload area.
    public float FillObjMaxValueIncreaseAmount = 2;
    public float FillObjBulletSpacingBullet = 0.5f;
    public float FillObjBulletSpacingBolt = 0.4f;
    public float FillObjBulletSpacingArrow = 0.4f;
    public float FillObjBulletSpacingRock = 0.5f;
    public float FillObjBulletSpacingBattery = 0.5f;
    public float BandForwardSpeed = 10;
    public float BandObjectJumpSpeed = 3;
    public float BandAnimationSpeed;

    // Gates: one material for each renderer of a gate.
    public Material[] GreenGateMats = [];
    public Material[] RedGateMats = [];
    public Material TransparentMat = null!;
    public float PlankBackForce = 100;
    public float BrickBackForce = 200;

    // Brick bars.
    public float EvolveObjectAnimDuration = 0.3f;
    public Vector3 ScreenMoveOffset = new(200, 1400, 20);
    public float BarObjectBreakForce = 500;
    public float BarObjectPieceSpeed = 50;
    public float BarPieceValueMultiplierIncreaseAmount = 0.1f;

    // Money and props.
    public float FinishMoneyValue = 0.9f;
    public float PunchEffectPower = 0.25f;
    public float PunchEffectTime = 0.25f;

    // Skills, by skill level; a ricochet's damage goes by the ricochets before it.
    public float[] CriticalSkillDamages = [];
    public float[] BigBulletDamages = [];
    public float[] FirePoisonElectricDamages = [];
    public float[] RicochetSkillDamages = [];
    public float[] SkillRequiredExp = [];

    // The battle pass and the lucky wheel.
    public int[] PassLevelThresholds = [];
    public Curve LuckyWheelSpinStartAnimationCurve = new();
    public Curve LuckyWheelSpinStopAnimationCurve = new();
    public int LuckyWheelSpinLoop = 10;
    public float LuckyWheelSpinDuration = 1;
}
