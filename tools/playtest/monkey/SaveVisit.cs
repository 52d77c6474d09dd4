using System.Text.RegularExpressions;

namespace Zorvane.Playtest;

public enum VisitEnd { Fine, Fault, Stuck }

/// <summary>
/// A row of the table that the monkey prints as it goes: one save, played for up to
/// <see cref="MonkeyTrial.MinutesPerSave"/> minutes. A soak reads these rows back from each of its monkeys.
/// </summary>
public readonly partial record struct SaveVisit(int Era, int Level, int Fps, int Won, int Screens, VisitEnd End)
{
    public const string Header = "era  from level  fps  levels won  screens  trouble";

    public override string ToString() =>
        $"{Era,3}{Level,12}{Fps,5}{Won,12}{Screens,9}  {(End == VisitEnd.Fine ? "" : $"{End}".ToLowerInvariant())}"
            .TrimEnd();

    /// <returns>The row, or null for any other line.</returns>
    public static SaveVisit? Parse(string line)
    {
        if (Row().Match(line) is not { Success: true } row)
            return null;
        int Number(int group) => int.Parse(row.Groups[group].ValueSpan);
        var trouble = row.Groups[6];
        var end = trouble.Success ? Enum.Parse<VisitEnd>(trouble.ValueSpan, ignoreCase: true) : VisitEnd.Fine;
        return new SaveVisit(Number(1), Number(2), Number(3), Number(4), Number(5), end);
    }

    [GeneratedRegex(@"^ *(\d+) +(\d+) +(\d+) +(\d+) +(\d+)(?: +(fault|stuck))? *$")]
    private static partial Regex Row();
}
