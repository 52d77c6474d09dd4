/*
 * Plays the game from a fresh save with an autopilot, level after level, until enough NextYear
 * events have been counted or a PlayException ends it. Play runs that loop and fills the
 * properties, and ToJson turns them into one report, so it belongs after Play. The command prints
 * a table row for each level through Play's callback and then the JSON, while the bench's headless
 * trial plays without a callback and reads Failure and GameSeconds.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Zorvane.Playtest;

/// <summary>One player's way from a fresh save through the eras.</summary>
public sealed class Campaign(PlayerKind player, int eras, int seed, int fps)
{
    // A player who needs more than this is not getting any further.
    const int MostLevelsPerEra = 80;

    readonly Stopwatch wall = new();

    public List<LevelRecord> Levels { get; } = [];

    public Dictionary<GameEventType, int> Events { get; private set; } = [];

    public IReadOnlyList<Exception> Faults { get; private set; } = [];

    public Diary Diary { get; private set; } = new();

    /// <summary>What the player owned after the last level that was played to its end.</summary>
    public Belongings? Owned { get; private set; }

    /// <summary>What ended it early, if anything did.</summary>
    public PlayException? Failure { get; private set; }

    public double GameSeconds { get; private set; }

    /// <summary>Lets go of the models of eras left behind at each level, as the program's preloader does.</summary>
    public bool LetsGoOfFarEras { get; init; }

    /// <summary>
    /// Grouped in the order in which the eras were first played, so the last entry belongs to the
    /// newest era: levels in eras 0, 0 and 1 give [2, 1]. Empty until a level has been recorded.
    /// </summary>
    public int[] LevelsPerEra => [.. Levels.CountBy(level => level.Era).Select(era => era.Value)];

    public static Command Command()
    {
        var player = new Option<PlayerKind>("--player") { DefaultValueFactory = _ => PlayerKind.Competent };
        var eras = Options.Number("--eras", "How many eras to play.", YearManager.EraCount, 1, YearManager.EraCount);
        var seed = Options.Seed();
        var fps = Options.Number("--fps", "Frames to a second of game time.", 60, 10, 1000);
        var command = new Command("campaign", "Plays from a fresh save through the eras.") { player, eras, seed, fps };
        command.SetAction(given =>
        {
            Console.WriteLine($"seed {given.GetValue(seed)}");
            Console.WriteLine("level  era  bought  run (s)  reached z  earned  model  bullets");
            var campaign = new Campaign(
                given.GetValue(player), given.GetValue(eras), given.GetValue(seed), given.GetValue(fps));
            campaign.Play(level => Console.WriteLine(
                $"{level.Number,5}{level.Era,5}{level.Bought,8}{level.RunSeconds,9:0.0}{level.ReachedZ,11:0}"
                + $"{level.Earned,8:0.0}{level.Model,7}{level.Bullets,9}"));
            if (campaign.Failure is not null)
                Console.Error.WriteLine(campaign.Failure);
            Console.WriteLine(campaign.ToJson().ToJsonString());
            // A failed campaign still prints its JSON above, so a script has to tell the two apart
            // by this code or by "completed".
            return campaign.Failure is null ? 0 : 1;
        });
        return command;
    }

    public Campaign Play(Action<LevelRecord>? progress = null)
    {
        wall.Start();
        try
        {
            using var game = new GameSession(Save.Fresh, seed) { Fps = fps };
            (Events, Faults) = (game.Events, game.Faults);
            // Copied at each step, as the session is disposed when the try block ends and the
            // report is written later, even after a failure.
            game.Stepped += () => GameSeconds = game.Seconds;
            var autopilot = new Autopilot(game, player);
            Diary = autopilot.Diary;
            // Checked only between levels, so a level that has begun is played out before the
            // campaign ends.
            while (game.CountOf(GameEventType.NextYear) < eras)
            {
                Levels.Add(autopilot.PlayLevel());
                if (LetsGoOfFarEras)
                    Rehearsal.LetGoOfOthers(game.Era, unused: _ => { });
                Owned = Belongings.Now();
                progress?.Invoke(Levels[^1]);
                // The level just added guarantees an entry here. The 81st level of one era ends
                // the campaign, and its record and belongings are already kept.
                if (LevelsPerEra[^1] > MostLevelsPerEra)
                    throw new PlayException($"Era {game.Era} is still not passed after {MostLevelsPerEra} levels.");
            }
        }
        catch (PlayException failure)
        {
            // Only a PlayException becomes a result; any other exception leaves Play.
            Failure = failure;
        }
        wall.Stop();
        return this;
    }

    public JsonObject ToJson() => new()
    {
        ["completed"] = Failure is null,
        ["seed"] = seed,
        ["levels_per_era"] = new JsonArray([.. LevelsPerEra.Select(count => (JsonNode)count)]),
        ["run_seconds"] = new JsonArray([.. Levels.Select(level => (JsonNode)Math.Round(level.RunSeconds, 1))]),
        ["levels_with_purchase"] = Levels.Count(level => level.Bought > 0),
        ["runs_with_evolution"] = Levels.Count(level => level.Evolved),
        ["game_seconds"] = Math.Round(GameSeconds, 1),
        ["wall_seconds"] = Math.Round(wall.Elapsed.TotalSeconds, 1),
        ["faults"] = Faults.Count,
        ["events"] = Json.Counts(Events),
        ["met"] = Diary.ToJson(),
        ["owned"] = Owned?.ToJson(),
    };
}
