/*
 * Checks that what the runner meets is answered by the right sound. The table pairs each encounter
 * with a piece and a sound; the theory receives only the name and looks the pair up again.
 * HeardOnMeeting runs a headless game with that piece placed at 30 and returns the names of the
 * sounds played.
 */
using static Zorvane.Content.TrackPlan;

namespace Zorvane.Tests;

public sealed class AnswerTests
{
    /// <summary>
    /// Health picks the outcome: the monster with 99 is there to be hit, the one with 0.1 to fall.
    /// </summary>
    static readonly Dictionary<string, (Piece Piece, Audio Sound)> Encounters = new()
    {
        ["a hit that breaks no brick"] = (Bar(Lane.Middle, health: 999), Audio.GateBrick),
        ["a hit on a monster"] = (Monster(Lane.Middle, health: 99, speed: 0), Audio.HitSound),
        ["a monster's end"] = (Monster(Lane.Middle, health: 0.1f, speed: 0), Audio.FinishObject),
        ["a coin"] = (Coins(Lane.Middle, count: 1), Audio.Money),
        ["a trap"] = (Trap(Lane.Middle), Audio.BreakObject),
        ["a speed band"] = (Boost(Lane.Middle), Audio.Magazine),
    };

    public static TheoryData<string> Names => [.. Encounters.Keys];

    [Theory, MemberData(nameof(Names))]
    public void What_the_runner_meets_is_heard(string encounter)
    {
        var (piece, sound) = Encounters[encounter];
        Assert.Contains(sound.ToString(), HeardOnMeeting(piece));
    }

    [Fact]
    public void A_coin_is_heard_once() =>
        Assert.Single(HeardOnMeeting(Coins(Lane.Middle, count: 1)), name => name == nameof(Audio.Money));

    [Fact]
    public void A_finish_target_sounds_before_it_breaks()
    {
        using var game = TestGame.Start(Save.AtLevel(2).Playing());
        game.StartRun();
        // The run stops once FinishObject is heard, so a HitFillObj in the list cannot have come
        // from later play.
        game.RunUntil(() => game.Sounds.Names.Contains(nameof(Audio.FinishObject)));
        Assert.Contains(nameof(Audio.HitFillObj), game.Sounds.Names);
    }

    /// <summary>What sounds from a run in which the runner meets one piece.</summary>
    static List<string> HeardOnMeeting(Piece piece)
    {
        using var game = TestGame.Start(Save.AtLevel(2).Playing(At(30, piece)));
        game.StartRun();
        // Cleared after the start, so that only sounds from the run itself count.
        game.Sounds.Played.Clear();
        game.Run(6);
        return [.. game.Sounds.Names];
    }
}
