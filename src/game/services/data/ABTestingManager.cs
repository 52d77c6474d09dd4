/*
 * Assigns the installation one A/B sample and compares names with it. GetPlayerSample draws and
 * stores a sample if none is stored, lets a forced one take its place in test builds, and caches
 * the answer in _sample. IsPlayerSample caches its comparisons too, so a later SetSample changes
 * the store but not what this instance has already answered.
 */
namespace Zorvane.Game;

/// <summary>Draws the player's A/B sample once per installation, and answers which one it is.</summary>
public sealed class ABTestingManager : Service
{
    public const string PLAYER_SAMPLE = MorvyDataManager.AB_PLAYER_SAMPLE;

    readonly Dictionary<string, bool> _results = [];
    string? _sample;

    /// <summary>
    /// With an ABVersion of 2, " red " becomes "2-red", or just "red" when raw.
    /// </summary>
    public static string ConvertSample(string name, bool raw = false) =>
        raw ? name.Trim() : FormattableString.Invariant($"{Hub.Config.ABVersion}-{name.Trim()}");

    public static string[] GetABSamples() => Hub.Config.ABSamples is []
        ? []
        : [.. Hub.Config.ABSamples.Prepend("control").Select(each => ConvertSample(each))];

    /// <summary>
    /// A fraction, not a percentage: two configured samples and the control make three, so each
    /// gets about 0.33.
    /// </summary>
    public static float GetABPercent() => 1f / GetABSamples().Length;

    public static bool ABSamplesContain(string[] samples, string value) => samples.Contains(value);

    public static bool IsSample() => Hub.DataManager.HasPlayerSample();

    public static string GetSample() => Hub.DataManager.GetPlayerSample();

    public static void SetSample(string? sample)
    {
        if (sample is null)
            Hub.DataManager.DeletePlayerSample();
        else
            Hub.DataManager.SetPlayerSample(sample);
    }

    /// <summary>With no samples configured the draw is the empty one, and that too is for good.</summary>
    public static void GenerateSample()
    {
        if (!IsSample())
            SetSample(GetABSamples() is [_, ..] samples ? Chance.OneOf(samples) : "");
    }

    public string GetPlayerSample()
    {
        if (_sample is not null)
            return _sample;
        GenerateSample();
        string forced = Hub.Config.ABForcedSample;
        // The forced sample is only cached, so the stored draw stays as it was and holds again
        // once nothing is forced.
        return _sample = MorvyManager.IsTestBuild() && forced != "" ? ConvertSample(forced) : GetSample();
    }

    public bool IsPlayerSample(string name) =>
        _results.TryGetValue(name, out bool known) ? known : _results[name] = GetPlayerSample() == ConvertSample(name);

    /// <summary>
    /// The prefix test rejects a sample drawn under another ABVersion: with version 2, a stored
    /// "1-red" does not begin with "2-".
    /// </summary>
    public bool IsPlayerSampleContains(string name) =>
        GetPlayerSample().StartsWith(ConvertSample(""), StringComparison.Ordinal)
        && GetPlayerSample().Contains(name, StringComparison.Ordinal);

    protected override void OnCreate() => Hub.ABTestingManager = this;

    protected override void OnStart()
    {
        if (Hub.Config.ABDebugLog)
            Log.Info("[AB Testing] : " + GetPlayerSample());
    }
}
