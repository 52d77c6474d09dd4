/*
 * Checks the bookkeeping of a long soak without running one: SoakPlan divides the hours among
 * seeds, MonkeyReport turns a monkey's output into Troubles, and FaultTable groups those by kind
 * and prints the commands that replay them. A report is fed line by line through Hear and closed
 * with End, which reads the troubles out of the error text or makes one up for a crash or a hang.
 */
namespace Zorvane.Tests;

public class SoakTests
{
    static readonly SeedRun Long = new(Seed: 33001, Minutes: 4500);

    [Theory]
    [InlineData(900, 33001, 4500, new[] { 4500, 4500, 4500, 4500, 4500, 4500, 4500, 4500, 4500, 4500, 4500, 4500 })]
    [InlineData(2, 1, 4500, new[] { 120 })]
    [InlineData(10, 5, 240, new[] { 240, 240, 120 })]
    [InlineData(1, -2, 15, new[] { 15, 15, 15, 15 })]
    public void The_hours_are_split_into_seeds_one_after_another(int hours, int seed, int perSeed, int[] minutes)
    {
        // Ten hours are 600 minutes, which makes 240 + 240 + 120: the last seed gets the rest.
        // Seeds count up by one from the first, so four runs from -2 have the seeds -2, -1, 0 and
        // 1.
        var plan = SoakPlan.Split(hours, seed, perSeed);

        Assert.Equal(minutes, plan.Select(run => run.Minutes));
        Assert.Equal(Enumerable.Range(seed, minutes.Length), plan.Select(run => run.Seed));
    }

    [Theory]
    [InlineData("Level 7 has loaded in place of level 8.", "Level 3 has loaded in place of level 4.", true)]
    [InlineData("A level was paid wrongly: 12.5 for a yield of 3.", "A level was paid wrongly: 4 for a yield of 4.",
        true)]
    [InlineData("Hud/Money reads \"1E+09\".", "Hud/Money reads \"2.5E-05\".", true)]
    [InlineData("GameStart came twice in one level.", "GameWon came twice in one level.", false)]
    [InlineData("A pause with nothing open.", "The money is no balance.", false)]
    public void Faults_whose_texts_differ_only_in_numbers_are_of_one_kind(string one, string other, bool isSame)
    {
        // Numbers count as the same in whatever form these rows write them, 1E+09 as well as
        // 2.5E-05, while GameStart and GameWon stay apart. The second assertion shows that a stuck
        // run is of another kind than a fault with the same text.
        string Kind(string text) => FaultTable.KindOf(new Trouble(IsStuck: false, text, Long, Save: 1));

        Assert.Equal(isSame, Kind(one) == Kind(other));
        Assert.NotEqual(Kind(one), FaultTable.KindOf(new Trouble(IsStuck: true, one, Long, Save: 1)));
    }

    [Fact]
    public void A_monkeys_output_tells_each_fault_and_stuck_run_with_its_save()
    {
        var report = new MonkeyReport(new SeedRun(Seed: 5, Minutes: 14));
        string[] output =
        [
            "seed 5", SaveVisit.Header,
            $"{new SaveVisit(2, 2, 60, 4, 17, VisitEnd.Fine)}",
            $"{new SaveVisit(3, 10, 30, 1, 12, VisitEnd.Fault)}",
            $"{new SaveVisit(4, 39, 120, 0, 9, VisitEnd.Stuck)}",
        ];
        foreach (string line in output)
            report.Hear(line);
        // Three saves heard make 12 minutes, 4 for each. The fourth would make 16, but the seed's
        // run of 14 caps it, as the last assertion shows.
        Assert.Equal((3, 12, 1, 1), (report.Saves, report.Minutes, report.Faults, report.Stuck));

        report.Hear($"{new SaveVisit(5, 75, 20, 2, 8, VisitEnd.Fault)}");
        report.Hear("""{"seed":5,"frames":9,"levels":7,"faults":2,"stuck":1,"screens":[],"events":[]}""");
        report.End(1, """
            From level 10 in era 3:
               12.00  tap "Menu/Play"
                  (LevelLoaded)
            => Level 11 has loaded in place of level 12.
            From level 75 in era 5:
                3.50  drag
            => A callback failed: Index was outside the bounds of the array.
               at Zorvane.Game.Gun.Fire() in Gun.cs:line 40
               at Zorvane.Engine.App.Step()
            From level 39 in era 4:
            => No way on from Menu, Offer.
            """);

        // A trouble finds its save by the level in its "From level" line: level 10 was the second
        // save heard, 75 the fourth and 39 the third. The list keeps the order of the error text.
        Assert.Equal(
            [
                new Trouble(false, "Level 11 has loaded in place of level 12.", report.Run, 2),
                new Trouble(false, "A callback failed: Index was outside the bounds of the array.", report.Run, 4),
                new Trouble(true, "No way on from Menu, Offer.", report.Run, 3),
            ],
            report.Troubles);
        Assert.Equal((7, 14, false), (report.Levels, report.Minutes, report.HasCrashed));
    }

    [Theory]
    [InlineData(134, false, false, "Unhandled exception. System.OutOfMemoryException: Out of it.\n   at X.Y()",
        "The monkey crashed with exit code 134: Unhandled exception. System.OutOfMemoryException: Out of it.")]
    [InlineData(137, false, false, "", "The monkey crashed with exit code 137: it said nothing.")]
    [InlineData(1, true, false, "", "The monkey crashed with exit code 1: it said nothing.")]
    [InlineData(137, false, true, "", "The monkey printed nothing for 10 minutes, and was ended.")]
    public void A_monkey_that_dies_or_hangs_without_its_word_is_one_fault(
        int exitCode, bool toldNothingWrong, bool hung, string errors, string fault)
    {
        var report = new MonkeyReport(Long);
        report.Hear($"{new SaveVisit(0, 1, 60, 3, 10, VisitEnd.Fine)}");
        if (toldNothingWrong)
            report.Hear("""{"seed":33001,"levels":3,"faults":0,"stuck":0}""");
        report.End(exitCode, errors, hung);

        // One save was finished, so the second is blamed. The text quotes only the first line of
        // the errors, and Detail holds them whole. A summary without faults does not excuse exit
        // code 1, and a hang is told as a hang rather than as exit code 137.
        var trouble = Assert.Single(report.Troubles);
        Assert.Equal((false, fault, 2), (trouble.IsStuck, trouble.Text, trouble.Save));
        Assert.Equal(errors.TrimEnd(), trouble.Detail);
        Assert.Equal((1, 3, true), (report.Faults, report.Levels, report.HasCrashed));
    }

    [Fact]
    public void The_table_counts_each_kind_once_and_replays_each_of_its_seeds()
    {
        var (other, shorter) = (Long with { Seed = 33004 }, new SeedRun(Seed: 33005, Minutes: 10));
        Trouble[] troubles =
        [
            new(false, "Level 7 has loaded in place of level 8.", Long, 2),
            new(true, "No way on from Menu.", Long, 5),
            new(false, "Level 3 has loaded in place of level 4.", Long, 9),
            new(false, "Level 5 has loaded in place of level 6.", other, 1),
            new(true, "No way on from Menu.", shorter, 3),
        ];
        // A save takes 4 minutes, so 4500 minutes hold 1125 saves and save 2 is over after 8. A
        // run of 10 minutes has 3 saves, the last cut short; stopping after its third would not
        // shorten it, so no hint follows.
        var table = new StringWriter();
        FaultTable.Print(table, troubles);

        Assert.Equal(
            [
                "count  kind, by one example; then a command for each seed that replays it",
                "    3  Level 7 has loaded in place of level 8.",
                $"{Replay(33001, 4500)}   # saves 2, 9 of 1125; --minutes 8 stops at the first",
                $"{Replay(33004, 4500)}   # save 1 of 1125; --minutes 4 stops there",
                "    2  stuck: No way on from Menu.",
                $"{Replay(33001, 4500)}   # save 5 of 1125; --minutes 20 stops there",
                $"{Replay(33005, 10)}   # save 3 of 3",
            ],
            table.ToString().TrimEnd().Split('\n'));

        static string Replay(int seed, int minutes) => $"         ./playtest monkey --seed {seed} --minutes {minutes}";
    }
}
