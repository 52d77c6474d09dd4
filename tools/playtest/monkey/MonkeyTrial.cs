/*
 * Splits the requested game time into visits, each a new Monkey on a random save, with the era
 * moving on by one each time. A visit that faults or gets stuck ends alone: its story is kept, the
 * next one starts, and the totals add up in the trial. Command prints each visit as it ends, and
 * returns exit code 1 if there was a fault or a stuck visit. The trial's dice also draw each
 * monkey's seed, so adding or reordering a draw changes what a given seed plays.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Zorvane.Playtest;

/// <summary>Sets one monkey after another on the game, each with a save from the next era.</summary>
public sealed class MonkeyTrial(int seed, int minutes)
{
    public const int MinutesPerSave = 4;

    // Each of the first levels opens something new, and later ones have an offer or a charm in turn.
    static readonly int[] LevelNumbers = [1, 2, 3, 4, 5, 6, 7, 8, 10, 11, 14, 18, 22, 26, 30, 39, 75];

    readonly Dice dice = new(seed);
    readonly HashSet<Landmark> seen = [];
    readonly HashSet<GameEventType> events = [];

    public long Frames { get; private set; }

    /// <summary>How many were won.</summary>
    public int Levels { get; private set; }

    public List<string> Faults { get; } = [];

    public List<string> Stuck { get; } = [];

    /// <summary>
    /// Worked out on each read, so it shrinks as visits add to the seen landmarks.
    /// </summary>
    public IEnumerable<string> Missed => Landmark.All.Except(seen).Select(each => each.Name);

    /// <summary>Called after every frame of every game.</summary>
    public Action<GameSession>? Stepped { get; init; }

    public static Command Command()
    {
        var seed = Options.Seed();
        var minutes = Options.Number("--minutes", "Minutes of game time.", 60, 1, 100_000);
        var command = new Command("monkey", "Abuses the game at random, and tells what broke.") { seed, minutes };
        command.SetAction(given =>
        {
            Console.WriteLine($"seed {given.GetValue(seed)}\n{SaveVisit.Header}");
            var trial = new MonkeyTrial(given.GetValue(seed), given.GetValue(minutes))
                .Play(visit => Console.WriteLine(visit));
            // Stories go to the error stream, which leaves the JSON summary as the last line of
            // standard output.
            trial.Faults.Concat(trial.Stuck).ToList().ForEach(Console.Error.WriteLine);
            Console.WriteLine(trial.ToJson().ToJsonString());
            return trial.Faults.Count + trial.Stuck.Count == 0 ? 0 : 1;
        });
        return command;
    }

    public MonkeyTrial Play(Action<SaveVisit>? progress = null)
    {
        int era = dice.Next(YearManager.EraCount);
        // With 10 minutes the visits get 4, 4 and 2; the era wraps to 0 after the last one.
        for (int left = minutes; left > 0; left -= MinutesPerSave, era = (era + 1) % YearManager.EraCount)
        {
            var visit = Visit(era, dice.OneOf(LevelNumbers), Math.Min(left, MinutesPerSave) * 60);
            progress?.Invoke(visit);
        }
        return this;
    }

    /// <summary>
    /// Screens keep the order of Landmark.All and events that of their enum values, not the order
    /// in which they were met, so the reports of two runs are easy to compare.
    /// </summary>
    public JsonObject ToJson() => new()
    {
        ["seed"] = seed,
        ["frames"] = Frames,
        ["levels"] = Levels,
        ["faults"] = Faults.Count,
        ["stuck"] = Stuck.Count,
        ["screens"] = Names(Landmark.All.Intersect(seen).Select(each => each.Name)),
        ["screens_missed"] = Names(Missed),
        ["events"] = Names(events.Order().Select(each => each.ToString())),
    };

    static JsonArray Names(IEnumerable<string> names) => [.. names.Select(name => (JsonNode)name)];

    /// <summary>
    /// Only a PlayException counts as a fault; another exception passes through and ends the whole
    /// trial, though the monkey is still disposed.
    /// </summary>
    SaveVisit Visit(int era, int level, double seconds)
    {
        using var monkey = new Monkey(AnySave(era, level), dice.Next());
        var game = monkey.Game;
        // These handlers join after the referee's own, which the Monkey's constructor attached, so
        // they run once it has judged the frame.
        game.Stepped += () => Frames++;
        game.Stepped += () => Stepped?.Invoke(game);
        var end = VisitEnd.Fine;
        try
        {
            monkey.Play(seconds);
            if (monkey.IsStuck)
            {
                Stuck.Add(Story($"No way on from {string.Join(", ", Landmark.OpenIn(game))}."));
                end = VisitEnd.Stuck;
            }
        }
        catch (PlayException fault)
        {
            // The trace on lines of its own, so that the first line tells the fault alone.
            string trace = fault.InnerException?.StackTrace is { } lines ? $"\n{lines}" : "";
            Faults.Add(Story($"{fault.Message}{trace}"));
            end = VisitEnd.Fault;
        }

        // Reached after a fault as well, so the wins, screens and events up to the failure still
        // count.
        int won = game.CountOf(GameEventType.GameWon);
        Levels += won;
        seen.UnionWith(monkey.Referee.Seen);
        events.UnionWith(game.Events.Keys);
        return new SaveVisit(era, level, game.Fps, won, monkey.Referee.Seen.Count, end);

        // Reads the diary at the moment of the call, so the story ends with the last antics before
        // the failure.
        string Story(string what) =>
            string.Join('\n', [$"From level {level} in era {era}:", .. monkey.Diary, $"=> {what}"]);
    }

    Save AnySave(int era, int level)
    {
        // The skill with wins and the equipped ones are both taken from the front of the shuffled
        // array, so the first skill is among the equipped whenever there are some.
        var skills = Enum.GetValues<SkillType>();
        dice.Shuffle(skills);
        var save = Save.AtLevel(level).OnTrack(dice.Next(LevelCatalog.LevelsPerEra) + 1).InEra(era)
            .WithMoney(dice.OneOf(0, 3.5f, 60, 3000))
            .WithSkipIts(dice.OneOf(0, 0, 1, 3, 40))
            .AtPassTier(dice.OneOf(0, 1, 5, 99), keys: dice.Next(40))
            .OnDay(dice.Next(1, 9))
            .WithCharms(revealed: dice.Next(CharmModels.All.Count))
            .WithSkill(skills[0], wins: dice.Next(9))
            .Equipped(skills[..dice.Next(4)]);
        // The last era gets the strong weapon each time, other eras only on the draw; the dice are
        // asked first, so the number of draws does not depend on the era.
        return dice.OneIn(2) || era == YearManager.EraCount - 1 ? save.WithStrongWeapon() : save;
    }
}
