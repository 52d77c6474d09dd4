namespace Zorvane.Game;

/// <summary>Applies the frame-rate cap, and the performance mode that does without shadows and cartridges.</summary>
public sealed class OptimizationManager : SceneSingleton<OptimizationManager>
{
    public const string OptimizationKey = "FPSBoostKey";

    const int UsualFrameRate = 60;
    const int HighFrameRate = 120;

    bool FPSBoost;
    int targetFrameRate = UsualFrameRate;

    // It comes with the level, after the settings have been read.
    static Sun? directionalLight => Sun.Current;

    public void BoostOn() => SetBoost(true);

    public void BoostOff() => SetBoost(false);

    public bool IsBoosted() => FPSBoost = App.Store.GetInt(OptimizationKey) > 0;

    public void IncreaseTargetFrameRate() => App.Current.TargetFrameRate = targetFrameRate = HighFrameRate;

    public void ResetTargetFrameRate() => App.Current.TargetFrameRate = targetFrameRate = UsualFrameRate;

    protected override void OnStart()
    {
        App.Current.TargetFrameRate = targetFrameRate;
        EventManager.Instance.SubscribeEvent(GameEventType.LevelLoaded, ApplyToSun);
    }

    void SetBoost(bool isOn)
    {
        FPSBoost = isOn;
        App.Store.SetInt(OptimizationKey, isOn ? 1 : 0);
        GunManager.Instance.UpdateOptimization(isOn);
        ApplyToSun();
    }

    void ApplyToSun() => directionalLight?.CastsShadows = !FPSBoost;
}
