/*
 * Builds a ServiceSettings from an optional JSON file. Parse starts from the defaults and folds
 * Apply over the root's members, each replacing one value, so whatever the file leaves out keeps
 * its default. Text and Members check the kind of each value used and throw FormatException, whose
 * message Load passes on to the player. One bad value therefore discards the whole file, not just
 * its own entry.
 */
using System.Text.Json;

namespace Zorvane.Desktop;

/// <summary>Reads the optional file of addresses, keys and tokens. The game never writes it.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>A file with any fault counts for nothing, and the player is told once what the fault is.</summary>
    public static ServiceSettings Load(DataFolder folder, Action<string> tell)
    {
        string fault;
        try
        {
            return Path.Exists(folder.PathOf(Name)) ? Parse(File.ReadAllText(folder.PathOf(Name))) : new();
        }
        catch (JsonException problem)
        {
            // The reader counts lines from 0, the player from 1.
            fault = $"line {problem.LineNumber + 1} is not valid JSON";
        }
        catch (Exception problem) when (problem is FormatException or InvalidOperationException)
        {
            // The sentence below adds its own full stop. For {"gameKey": 5} the player reads:
            // settings.json is ignored, because "gameKey" is not a text. The default settings
            // apply.
            fault = problem.Message.TrimEnd('.');
        }
        catch (Exception problem) when (DataFolder.IsFileProblem(problem))
        {
            fault = "it can't be read";
        }
        tell($"{Name} is ignored, because {fault}. The default settings apply.");
        return new();
    }

    static ServiceSettings Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        // Aggregate runs to its end before the document is disposed, and the result holds strings,
        // not elements that would die with it.
        return Members(document.RootElement, "it").Aggregate(new ServiceSettings(), Apply);
    }

    /// <summary>
    /// Names must match exactly, case included. An unknown one is passed over without a look at its
    /// value, so it can't spoil the file.
    /// </summary>
    static ServiceSettings Apply(ServiceSettings settings, JsonProperty entry) => entry.Name switch
    {
        "ingestUrl" => settings with { IngestUrl = Text(entry) },
        "devIngestUrl" => settings with { DevIngestUrl = Text(entry) },
        "remoteConfig" => settings with { RemoteConfig = Text(entry) },
        "storeUrl" => settings with { StoreUrl = Text(entry) },
        "privacyUrl" => settings with { PrivacyUrl = Text(entry) },
        "chatUrl" => settings with { ChatUrl = Text(entry) },
        "photosUrl" => settings with { PhotosUrl = Text(entry) },
        "clipsUrl" => settings with { ClipsUrl = Text(entry) },
        "gameKey" => settings with { GameKey = Text(entry) },
        "mediationKey" => settings with { MediationKey = Text(entry) },
        "interstitialUnit" => settings with { InterstitialUnit = Text(entry) },
        "rewardedUnit" => settings with { RewardedUnit = Text(entry) },
        "bannerUnit" => settings with { BannerUnit = Text(entry) },
        "attributionToken" => settings with { AttributionToken = Text(entry) },
        "secondPartnerKey" => settings with { SecondPartnerKey = Text(entry) },
        "socialAppId" => settings with { SocialAppId = Text(entry) },
        "eventTokens" => settings with { EventTokens = Overlay(settings.EventTokens, entry) },
        _ => settings,
    };

    /// <summary>
    /// Works on a copy, so the dictionary of defaults stays as it was.
    /// </summary>
    static Dictionary<string, string> Overlay(IReadOnlyDictionary<string, string> defaults, JsonProperty entry)
    {
        var tokens = defaults.ToDictionary();
        foreach (var token in Members(entry.Value, $"\"{entry.Name}\""))
        {
            // Only names that already have a token can be changed; others are skipped before their
            // value is checked.
            if (defaults.ContainsKey(token.Name))
                tokens[token.Name] = Text(token);
        }
        return tokens;
    }

    static JsonElement.ObjectEnumerator Members(JsonElement value, string what) =>
        value.ValueKind == JsonValueKind.Object
            ? value.EnumerateObject()
            : throw new FormatException($"{what} is not a JSON object");

    /// <summary>
    /// Null counts as empty text, so it clears a default, while leaving the entry out keeps it.
    /// Numbers, booleans, arrays and objects are refused.
    /// </summary>
    static string Text(JsonProperty entry) => entry.Value.ValueKind is JsonValueKind.String or JsonValueKind.Null
        ? entry.Value.GetString()?.Trim() ?? ""
        : throw new FormatException($"\"{entry.Name}\" is not a text");
}
