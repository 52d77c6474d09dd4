namespace GameAssets.Scripts;

/// <summary>The vibration patterns.</summary>
public enum HapticType
{
    Light,
    Medium,
    Heavy,
    Success,
    Failure,
}

/// <summary>Vibrates the device, unless the player has switched that off.</summary>
public sealed class HapticManager : SceneSingleton<HapticManager>
{
    public const string HAPTIC_KEY = "Haptic";

    public bool IsHapticOn
    {
        get => GetHapticState();
        set => App.Store.SetInt(HAPTIC_KEY, value ? 1 : 0);
    }

    public bool GetHapticState() => App.Store.GetInt(HAPTIC_KEY, 1) == 1;

    public void ToggleHaptic() => IsHapticOn = !IsHapticOn;

    public void HapticFeedback(HapticType type)
    {
        if (IsHapticOn)
            App.Current.Platform.Vibrate(PatternOf(type));
    }

    static Vibration PatternOf(HapticType type) => type switch
    {
        HapticType.Medium => Vibration.MediumImpact,
        HapticType.Heavy => Vibration.HeavyImpact,
        HapticType.Success => Vibration.Success,
        HapticType.Failure => Vibration.Failure,
        _ => Vibration.LightImpact,
    };
}
