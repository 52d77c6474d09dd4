using System.Text.RegularExpressions;

namespace Zorvane.Playtest;

/// <summary>The troubles of a soak by kind, where texts that differ only in their numbers are of one kind.</summary>
public static partial class FaultTable
{
    const int ShownSeeds = 10;
    const int ShownSaves = 6;

    public static string KindOf(Trouble trouble) => Title(trouble) + Number().Replace(trouble.Text, "#");

    /// <summary>The most common kind first; each kind in the order of its seeds.</summary>
    public static List<IGrouping<string, Trouble>> Kinds(IEnumerable<Trouble> troubles) =>
        [.. troubles.GroupBy(KindOf).OrderByDescending(kind => kind.Count()).ThenBy(kind => kind.Key)];

    /// <summary>Each kind with its count and one example, then a command for each seed that replays it.</summary>
    public static void Print(TextWriter to, IEnumerable<Trouble> troubles)
    {
        to.WriteLine("count  kind, by one example; then a command for each seed that replays it");
        foreach (var kind in Kinds(troubles))
        {
            var example = kind.First();
            to.WriteLine($"{kind.Count(),5}  {Title(example)}{example.Text}");
            foreach (string line in example.Detail.Split('\n', StringSplitOptions.RemoveEmptyEntries))
                to.WriteLine($"         | {line}");

            var seeds = kind.GroupBy(each => each.Run).ToList();
            foreach (var seed in seeds.Take(ShownSeeds))
                to.WriteLine($"         {seed.Key.Replay}{Saves(seed)}");
            if (seeds.Skip(ShownSeeds).Select(seed => seed.Key.Seed).ToList() is [_, ..] more)
                to.WriteLine($"         and seeds {string.Join(", ", more)}");
        }
    }

    static string Title(Trouble trouble) => trouble.IsStuck ? "stuck: " : "";

    // After the command as a shell's comment, so that the whole line can be pasted. The saves before a fault play
    // the same however many follow, so fewer minutes get to it sooner.
    static string Saves(IGrouping<SeedRun, Trouble> troubles)
    {
        int[] saves = [.. troubles.Select(each => each.Save).Where(save => save > 0)];
        if (saves.Length == 0)
            return "";
        string shown = string.Join(", ", saves.Take(ShownSaves)) + (saves.Length > ShownSaves ? ", ..." : "");
        var (one, until) = (saves.Length == 1, saves[0] * MonkeyTrial.MinutesPerSave);
        string sooner = saves[0] < troubles.Key.Saves
            ? $"; --minutes {until} stops {(one ? "there" : "at the first")}"
            : "";
        return $"   # {(one ? "save" : "saves")} {shown} of {troubles.Key.Saves}{sooner}";
    }

    // Also the decimals and the exponents of a float's text.
    [GeneratedRegex(@"\d+(\.\d+)?(E[-+]?\d+)?")]
    private static partial Regex Number();
}
