/*
 * Keeps the vibration switch in the store, where 1 or a missing entry means on, and rereads it
 * before each vibration, so a change stored elsewhere under the key takes effect.
 */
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

    bool isHapticOn;
    int hapticState;

    /// <summary>Every read goes back to the store.</summary>
    public bool IsHapticOn
    {
        get
        {
            ReadSwitch();
            return isHapticOn;
        }
        set
        {
            App.Store.SetInt(HAPTIC_KEY, value ? 1 : 0);
            ReadSwitch();
        }
    }

    /// <summary>
    /// Returns nothing: it derives the flag from hapticState, which ReadSwitch must have loaded
    /// first.
    /// </summary>
    public void GetHapticState() => isHapticOn = hapticState == 1;

    /// <summary>
    /// Flips the state last read, not a fresh one; the setter stores the result and rereads both
    /// fields.
    /// </summary>
    public void ToggleHaptic() => IsHapticOn = hapticState != 1;

    public void HapticFeedback(HapticType type)
    {
        if (IsHapticOn)
            App.Current.Platform.Vibrate(PatternOf(type));
    }

    protected override void OnEnable() => ReadSwitch();

    void ReadSwitch()
    {
        hapticState = App.Store.GetInt(HAPTIC_KEY, 1);
        GetHapticState();
    }

    /// <summary>
    /// Light and undefined values share the last arm.
    /// </summary>
    static Vibration PatternOf(HapticType type) => type switch
    {
        HapticType.Medium => Vibration.MediumImpact,
        HapticType.Heavy => Vibration.HeavyImpact,
        HapticType.Success => Vibration.Success,
        HapticType.Failure => Vibration.Failure,
        _ => Vibration.LightImpact,
    };
}
