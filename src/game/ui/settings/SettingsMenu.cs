/*
 * Loads the four switches from the store, draws them, and slides the panel in and out, pausing the
 * game while it is open. Sound and haptics are toggled by their own managers, and this class flips
 * its copy to match; the other two switches are written to the store here and applied by SetStates
 * through OptimizationManager. Slides and punches run in real time because the game clock may be
 * stopped.
 */
namespace Zorvane.Game;

/// <summary>The panel that slides down over the paused menu, with the four switches and the community links.</summary>
public sealed class SettingsMenu : Component
{
    public const string SOUND_KEY = AudioManager.SOUND_KEY;
    public const string HAPTIC_KEY = HapticManager.HAPTIC_KEY;
    public const string FPSBOOST_KEY = "FPSBoost";
    public const string MAX_FPS_KEY = "MAXFPS";
    public const float OpenY = 150;
    public const float ClosedY = 1500;

    const float Seconds = 0.25f;
    const int TapsForAdminPanel = 3;

    public SceneObject settingsRoot = null!;
    public SceneObject settingsButton = null!;
    /// <summary>What a switch shows when it is on, then what it shows when it is off.</summary>
    public SceneObject[] soundSprites = [], hapticSprites = [], maxFPS = [], fpsBoost = [];
    public Button adminPanelButton = null!;
    public SceneObject adminPanel = null!;

    bool soundState, hapticState, maxFPSState, FPSBoostState;
    bool toggleSettingsPanel;
    int adminPanelClickCount;
    Tween? soundTween, hapticTween, tween;

    public static void JoinDiscord() => Links.Open(ServiceSettings.Current.ChatUrl);

    public static void JoinInstagram() => Links.Open(ServiceSettings.Current.PhotosUrl);

    public static void JoinTiktok() => Links.Open(ServiceSettings.Current.ClipsUrl);

    public void SetStates()
    {
        // Sound and haptics count as on when nothing has been stored yet.
        soundState = App.Store.GetInt(SOUND_KEY, 1) > 0;
        hapticState = App.Store.GetInt(HAPTIC_KEY, 1) > 0;
        FPSBoostState = App.Store.GetInt(FPSBOOST_KEY) > 0;
        maxFPSState = App.Store.GetInt(MAX_FPS_KEY) > 0;

        var optimization = OptimizationManager.Instance;
        if (FPSBoostState)
            optimization.BoostOn();
        else
            optimization.BoostOff();
        if (maxFPSState)
            optimization.IncreaseTargetFrameRate();
        else
            optimization.ResetTargetFrameRate();

        Draw(soundSprites, soundState);
        Draw(hapticSprites, hapticState);
        Draw(fpsBoost, FPSBoostState);
        Draw(maxFPS, maxFPSState);
    }

    public void OpenSettingsPanel()
    {
        // The flag is set when a slide starts, so a press during the opening slide already closes
        // the panel.
        if (toggleSettingsPanel)
        {
            CloseSettingsPanel();
            return;
        }
        Slide(open: true).Then(() => Time.Pause(this));
        (settingsButton.IsActive, settingsRoot.IsActive) = (false, true);
    }

    public void CloseSettingsPanel()
    {
        // The root stays active until the slide ends, or the panel would vanish before it had
        // left.
        Slide(open: false).Then(() => (settingsButton.IsActive, settingsRoot.IsActive) = (true, false));
        // Only now: cutting the opening slide short has just paused the game.
        Time.Resume(this);
    }

    public void ToggleSound()
    {
        AudioManager.Instance.ToggleSound();
        SetSoundState();
        Punch(soundSprites, ref soundTween);
    }

    public void ToggleHaptic()
    {
        HapticManager.Instance.ToggleHaptic();
        SetHapticState();
        Punch(hapticSprites, ref hapticTween);
    }

    /// <summary>
    /// Flips the local copy without reading the store, so it must run exactly once per toggle in
    /// AudioManager; a second call would show the opposite face until SetStates reads the store
    /// again.
    /// </summary>
    public void SetSoundState() => Draw(soundSprites, soundState = !soundState);

    public void SetHapticState() => Draw(hapticSprites, hapticState = !hapticState);

    public void ToggleFPSBoost() => Store(FPSBOOST_KEY, !FPSBoostState);

    public void ToggleMaxFPS() => Store(MAX_FPS_KEY, !maxFPSState);

    protected override void OnEnable()
    {
        SetStates();
        Keep(adminPanelButton.Clicks.Subscribe(_ => CountHiddenTap()));
    }

    static void Draw(SceneObject[] faces, bool isOn) => faces.ShowOnly(isOn ? 0 : 1);

    /// <summary>
    /// Punches the parent of the first face, since that face itself is inactive while the switch is
    /// off.
    /// </summary>
    static void Punch(SceneObject[] faces, ref Tween? punch) =>
        faces[0].Transform.Parent!.Repunch(ref punch, 0.25f, Seconds).InRealTime();

    void Store(string key, bool isOn)
    {
        App.Store.SetInt(key, isOn ? 1 : 0);
        SetStates();
    }

    Tween Slide(bool open)
    {
        // Completing the running slide also runs its follow-up, so the last pause or visibility
        // change is settled before the flag and target change.
        tween?.Complete();
        toggleSettingsPanel = open;
        tween = Transform.MoveLocalY(open ? OpenY : ClosedY, Seconds).InRealTime();
        return tween.Value;
    }

    void CountHiddenTap()
    {
        // Counts 1, 2, 0, so the third tap opens the panel. Nothing else resets it, so taps spread
        // over several openings add up.
        adminPanelClickCount = (adminPanelClickCount + 1) % TapsForAdminPanel;
        if (adminPanelClickCount == 0)
            adminPanel.IsActive = true;
    }
}
