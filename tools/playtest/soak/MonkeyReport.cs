using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Zorvane.Playtest;

/// <summary>A fault or a stuck run that a monkey of a soak told of, in the save of that number, counted from 1.
/// </summary>
public sealed record Trouble(bool IsStuck, string Text, SeedRun Run, int Save, string Detail = "");

/// <summary>
/// What one monkey of a soak has told, read from what it prints: a row for each save as it goes, then its stories on
/// standard error and its JSON line. One that dies without its JSON line has crashed, and that is a fault too.
/// </summary>
public sealed partial class MonkeyReport(SeedRun run)
{
    const int TailLines = 12;

    readonly List<int> faultSaves = [];
    readonly List<int> stuckSaves = [];
    JsonObject? summary;

    public SeedRun Run => run;

    public int Saves { get; private set; }

    public int Minutes => Math.Min(Saves * MonkeyTrial.MinutesPerSave, run.Minutes);

    public int Levels { get; private set; }

    public int Faults => IsOver ? Troubles.Count(each => !each.IsStuck) : faultSaves.Count;

    public int Stuck => IsOver ? Troubles.Count(each => each.IsStuck) : stuckSaves.Count;

    public bool IsOver { get; private set; }

    public bool HasCrashed { get; private set; }

    public List<Trouble> Troubles { get; } = [];

    /// <summary>Takes in a line of its standard output.</summary>
    public void Hear(string line)
    {
        if (SaveVisit.Parse(line) is { } visit)
        {
            Saves++;
            Levels += visit.Won;
            if (visit.End == VisitEnd.Fault)
                faultSaves.Add(Saves);
            else if (visit.End == VisitEnd.Stuck)
                stuckSaves.Add(Saves);
        }
        else if (line.StartsWith('{'))
        {
            summary = Parse(line);
        }
    }

    /// <summary>Reads its stories, or what it said as it crashed. One that hung was ended for it.</summary>
    public void End(int exitCode, string errors, bool hung = false)
    {
        IsOver = true;
        int faults = Count("faults"), stuck = Count("stuck");
        if (hung || summary is null || faults < 0 || stuck < 0 || exitCode != (faults + stuck > 0 ? 1 : 0))
        {
            HasCrashed = true;
            string what = hung
                ? $"The monkey printed nothing for {Soak.Patience.TotalMinutes} minutes, and was ended."
                : $"The monkey crashed with exit code {exitCode}: {FirstWords(errors)}";
            Troubles.Add(new Trouble(false, what, run, Saves + 1, Tail(errors)));
            return;
        }

        Levels = Count("levels");
        Saves = run.Saves;
        var told = Told(errors);
        for (int each = 0; each < faults + stuck; each++)
        {
            bool isStuck = each >= faults;
            var saves = isStuck ? stuckSaves : faultSaves;
            int index = isStuck ? each - faults : each;
            Troubles.Add(new Trouble(isStuck, each < told.Count ? told[each] : "(the monkey told no more)", run,
                index < saves.Count ? saves[index] : 0));
        }
    }

    int Count(string key) =>
        summary?[key] is JsonValue value && value.TryGetValue(out int count) ? count : -1;

    static JsonObject? Parse(string line)
    {
        try
        {
            return JsonNode.Parse(line) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The first line of what went wrong in each story, in order: faults first, then stuck runs. A story starts with
    /// where its monkey started from, then comes its diary, then "=> " and what went wrong.
    /// </summary>
    static List<string> Told(string errors)
    {
        var told = new List<string>();
        bool inStory = false;
        foreach (string line in Lines(errors))
        {
            if (StoryStart().IsMatch(line))
            {
                told.Add("(a story without its end)");
                inStory = true;
            }
            else if (inStory && line.StartsWith("=> "))
            {
                told[^1] = line[3..].Trim();
                inStory = false;
            }
        }
        return told;
    }

    static string[] Lines(string text) => text.ReplaceLineEndings("\n").Split('\n');

    static string FirstWords(string errors) =>
        Lines(errors).FirstOrDefault(line => line.Length > 0 && !char.IsWhiteSpace(line[0]))?.Trim()
        ?? "it said nothing.";

    static string Tail(string errors) =>
        string.Join('\n', Lines(errors.TrimEnd()).TakeLast(TailLines));

    [GeneratedRegex(@"^From level \d+ in era \d+:$")]
    private static partial Regex StoryStart();
}
