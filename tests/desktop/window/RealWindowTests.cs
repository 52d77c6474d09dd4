/*
 * Starts the program as a process of its own and judges it by what an outsider can see: its
 * window's pixels, the recorded sound, its exit code, its printed lines and the save it leaves
 * behind. xUnit builds a new instance for each test case, so display and data folder are not
 * shared between cases. A test writes its save or settings first, because the game is running as
 * soon as RealGame is constructed. Tests that need a picture then wait for the scene before they
 * send any input.
 */
namespace Zorvane.Tests;

public sealed class RealWindowTests : IDisposable
{
    readonly VirtualDisplay display = new();
    readonly TemporaryFolder data = new();

    /// <summary>
    /// A test's own using disposes the game when the method returns, before this runs, so the
    /// display and the folder outlast the program that uses them.
    /// </summary>
    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    [Fact]
    public void The_game_draws_its_scene_takes_a_short_click_and_quits_cleanly()
    {
        data.Write(Save.AtLevel(1));
        using var game = new RealGame(display, data);
        game.WaitForScene();
        Assert.Equal(9 / 16f, (float)game.Window.Width / game.Window.Height, tolerance: 0.01f);

        // The click starts the run, and the run is heard.
        Assert.False(game.HasSounded);
        // The check for silence just before this is what ties the sound to the click: without it,
        // a noise made while loading would also end the wait.
        game.Click(GameSession.OpenTrack);
        game.WaitUntil(() => game.HasSounded);

        Assert.Equal(0, game.EndBy("TERM"));
        // The fallback of -1 makes a missing key fail too; with a fallback of 0 it would pass for
        // a finished loading.
        Assert.Equal(0, data.Saved!.GetInt(LoadingPanel.LoadingKey, fallback: -1));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void On_the_way_out_the_window_is_gone_before_the_last_report_is_sent()
    {
        // The report goes out as the game loses the focus, and it is waited for, up to a limit, before the end.
        // Unanswered, it keeps the game on its way out for that long.
        using var server = new LoopbackServer(answer: null);
        // With two dollar signs only doubled braces interpolate, so the single ones stay as the
        // braces of the JSON.
        data.Write(SettingsFile.Name, $$"""{"ingestUrl": "{{server.Address}}/ingest"}""");
        data.Write(Save.AtLevel(1));
        using var game = new RealGame(display, data);
        game.WaitForScene();

        game.Signal("TERM");
        Eventually.True(() => !server.Requests.IsEmpty);
        // The request has arrived and has no answer yet, so the game is caught between closing its
        // window and ending. Window searches the display afresh at each call and is empty when no
        // visible window is found.
        Assert.True(game.Window.IsEmpty);

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(0, data.Saved!.GetInt(LoadingPanel.LoadingKey, fallback: -1));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_click_that_brings_the_focus_back_counts_as_well()
    {
        data.Write(Save.AtLevel(1));
        using var game = new RealGame(display, data);
        game.WaitForScene();

        // The focus goes to the screen itself, and the game stands still.
        display.Do("search --maxdepth 0 --name .* windowfocus");
        // The click must come only after the picture has stopped changing; earlier, it could reach
        // a game that has not yet reacted to losing the focus.
        game.WaitUntilStill();

        Assert.False(game.HasSounded);
        game.Click(GameSession.OpenTrack);
        game.WaitUntil(() => game.HasSounded);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_press_starts_the_run_and_the_weapon_follows_the_drag()
    {
        using var rehearsal = TestGame.Start(Save.AtLevel(1).Playing());
        rehearsal.StartRun();
        data.Write(Save.AtLevel(1));
        using var game = new RealGame(display, data);
        game.WaitForScene();

        foreach (int side in (int[])[1, -1])
        {
            // For side 1 the drag runs from -400 to 400, for side -1 back from 400 to -400. The
            // second pass carries on from where the first left both games.
            Vector2[] drag = [new(-400 * side, 100), new(0, 100), new(400 * side, 100)];
            rehearsal.Drag(drag[0], drag[^1]);
            rehearsal.Run(2);
            // The rehearsal, given the same drag, tells where the magazine should be in the real
            // window. Multiplying by the side lets one range serve both directions: -250 on side
            // -1 counts as 250.
            var magazine = Camera.Main!.WorldToScreen(GunManager.Instance.Transform.Position).AsVector2();
            var opposite = magazine with { X = -magazine.X };
            Assert.InRange(magazine.X * side, 100, Screen.Width / 2);

            // The magazine is many-coloured and the bare track is not. Gates pass on both sides, but only a
            // weapon that has gone the right way ever leaves the opposite side bare.
            game.Drag(drag);
            game.WaitUntil(() => game.ColorsAround(magazine) > 12 && game.ColorsAround(opposite) < 4);
        }
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_turned_away()
    {
        // The test process itself holds the folder as the first copy. It is declared first and so
        // disposed last, which keeps the folder held for as long as the second copy runs.
        using var first = new DataFolder(data.Path);
        using var second = new RealGame(display, data);
        AssertRefuses(second, "already running");
    }

    [Fact]
    public void A_save_of_a_newer_version_is_left_untouched()
    {
        const string Newer = """{"version": 2, "int": "in some new form"}""";
        data.Write(SaveFile.Name, Newer);
        using var game = new RealGame(display, data);

        // This waits for the exit, so the comparison that follows sees the file after the
        // program's last chance to write.
        AssertRefuses(game, "newer version");
        Assert.Equal(Newer, File.ReadAllText(data.PathOf(SaveFile.Name)));
    }

    [Fact]
    public void Without_a_display_the_game_says_so()
    {
        // Without a display, only the exit code and the printed lines can be used: Window, the
        // screenshots and the pointer methods all need one.
        using var game = new RealGame(display: null, data);
        AssertRefuses(game, "needs a display");
    }

    /// <summary>
    /// The pattern for --version is anchored at both ends, so a single line such as 1.2 must be the
    /// whole output. The other two need only occur somewhere in it.
    /// </summary>
    [Theory]
    [InlineData("--version", 0, @"^\d+\.\d+$")]
    [InlineData("--help", 0, "--data-dir <DIR>")]
    [InlineData("--fly", 1, "Usage:")]
    public void The_command_line_is_answered_without_a_window(string option, int exitCode, string answer)
    {
        using var game = new RealGame(display: null, data, [option]);
        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Matches(answer, string.Join('\n', game.Output));
    }

    /// <summary>
    /// A refusal means exit code 1 and exactly one error line, which contains the reason. Errors is
    /// read only after the exit, when the program can add nothing more.
    /// </summary>
    static void AssertRefuses(RealGame game, string reason)
    {
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Errors));
    }
}
