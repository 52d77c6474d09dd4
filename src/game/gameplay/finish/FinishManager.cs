namespace Zorvane.Game;

/// <summary>The finish field: it matches the targets to the weapon, and marks the farthest ever destroyed.</summary>
public sealed class FinishManager : SceneSingleton<FinishManager>
{
    public const string highScoreSignKEY = "HIGHSCORE";

    const int TargetsNeverToughened = 12;
    const float BeyondAnyTrack = 1000;

    public Transform highScoreSignStartPoint = null!;
    public SceneObject highScoreSign = null!;
    public YearHandler yearHandler = null!;

    float signZPosition;

    public void CheckOnBlowUp(float z)
    {
        // A bullet still in flight at the age gate belongs to the era that has just ended.
        if (z <= signZPosition || YearManager.Instance.YearPassed)
            return;
        SaveHighScore(z);
        highScoreSign.Transform.MoveZ(z, 0.5f);
    }

    /// <summary>Extra guns and volleys brought from the menu make all but the first rows as much tougher.</summary>
    public void SetFinishObjectsValues()
    {
        var guns = PlayerEvolutionHandler.Instance;
        int multiplier = (guns.IsTripleGunActive, guns.IsDoubleGunActive, PlayerShootHandler.Instance.ShootType) switch
        {
            (true, _, ShootType.Double) => 6,
            (_, true, ShootType.Double) => 4,
            (true, _, _) or (_, _, ShootType.Triple) => 3,
            (_, true, _) or (_, _, ShootType.Double) => 2,
            _ => 1,
        };
        if (multiplier == 1)
            return;
        foreach (var target in yearHandler.GetYearContainer().AllBelow<FinishObject>().Skip(TargetsNeverToughened))
            target.SetObjectHealth(multiplier);
    }

    protected override void OnEnable()
    {
        float stored = App.Store.GetFloat(highScoreSignKEY);
        signZPosition = stored is > 0 and < BeyondAnyTrack ? stored : highScoreSignStartPoint.Position.Z;
        highScoreSign.Transform.Position = highScoreSign.Transform.Position with { Z = signZPosition };

        var bus = EventManager.Instance;
        bus.SubscribeEvent(GameEventType.AfterIncreasingYear, () => SaveHighScore(highScoreSignStartPoint.Position.Z));
        bus.SubscribeEvent(GameEventType.GameStart, SetFinishObjectsValues);
    }

    void SaveHighScore(float z) => App.Store.SetFloat(highScoreSignKEY, signZPosition = z);
}
