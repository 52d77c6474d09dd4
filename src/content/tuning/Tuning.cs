using static Zorvane.Content.TrackParts;

namespace Zorvane.Content;

/// <summary>The numbers that set the game's pace, where they differ from the defaults of the config.</summary>
public static class Tuning
{
    public static GameConfig Config() => new()
    {
        ForwardSpeed = 7,
        ClampedXValue = 4.2f,
        TiltMultiplier = 0.6f,
        TiltDuration = 0.14f,
        HorizontalTranslateSpeed = 4.5f,
        // A drag across three quarters of the window crosses the track.
        Sensitivity = 0.65f,
        SpeedBandMaterials = SpeedBandPiece.Materials(),

        FireRange = 20,
        Damage = 1,
        BulletSpeed = 40,
        BulletScaleUpTime = 0.08f,
        // One for each model. The first comes with any bar; the last takes a weapon that is nearly through its era.
        WeaponEvolutionThresholds = [1, 2, 2, 2, 3, 12],

        // Three volleys a second, in bursts.
        StartBulletCount = 6,
        BaseSplineSpeed = 5.5f,
        SpeedUpSpline = 8,
        DistanceBetweenRocks = 0.5f,
        DistanceBetweenArrows = 0.42f,
        DistanceBetweenBolts = 0.42f,
        DistanceBetweenBullets = 0.42f,

        // The band outruns the runner by far: its bullets must lie in the reload area before the runner arrives.
        FillObjMaxValueIncreaseAmount = 1.2f,
        BandObjectJumpSpeed = 20,
        BandForwardSpeed = 26,
        BandAnimationSpeed = 6,
        FillObjBulletSpacingRock = 1.3f,
        FillObjBulletSpacingArrow = 0.9f,
        FillObjBulletSpacingBolt = 1,
        FillObjBulletSpacingBullet = 1.1f,
        FillObjBulletSpacingBattery = 1.1f,

        GreenGateMats = [Tinted(Palette.Green), Tinted(Palette.Green.WithAlpha(0.45f))],
        RedGateMats = [Tinted(Palette.Red), Tinted(Palette.Red.WithAlpha(0.45f))],
        TransparentMat = Tinted(Color.White.WithAlpha(0.3f)),

        BarObjectBreakForce = 330,
        BarObjectPieceSpeed = 36,
        ScreenMoveOffset = Vector3.Zero,
        FinishMoneyValue = 1,

        // A plain bullet deals 0.2 to 0.5. Each level puts a skill on one more bullet, so its damage barely grows.
        CriticalSkillDamages = [0.5f, 0.5f, 0.5f, 0.5f, 0.55f, 0.6f],
        BigBulletDamages = [0.25f, 0.25f, 0.25f, 0.25f, 0.25f, 0.3f],
        FirePoisonElectricDamages = [0.3f, 0.35f, 0.4f, 0.45f, 0.5f, 0.6f],
        RicochetSkillDamages = [0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f],
        SkillRequiredExp = [3, 6, 9, 12, 15, 15],

        PassLevelThresholds = [.. PassCatalog.Tiers.Select(tier => tier.KeysToNext)],
        LuckyWheelSpinLoop = 3,
        LuckyWheelSpinDuration = 0.5f,
        LuckyWheelSpinStartAnimationCurve = new(new(0, 0, Slope: 1), new(1, 1, Slope: 1)),
        LuckyWheelSpinStopAnimationCurve = new(new(0, 0, Slope: 2.7f), new(1, 1, Slope: 0)),
    };
}
