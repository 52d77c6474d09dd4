namespace Zorvane.Tests;

public sealed class RealWindowTests : IDisposable
{
    readonly VirtualDisplay display = new();
    readonly TemporaryFolder data = new();

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    [Fact]
    public void The_game_draws_its_scene_keeps_a_second_copy_out_and_quits_cleanly()
    {
        data.Write(SaveFile.Name, """{"version": 1, "int": {"loading_key": 1}}""");
        using var game = new RealGame(display, data);
        game.WaitForScene();
        Assert.Equal(9 / 16f, (float)game.Window.Width / game.Window.Height, tolerance: 0.01f);

        using var second = new RealGame(display, data);
        AssertRefuses(second, "already running");

        Assert.Equal(0, game.EndBy("TERM"));
        Assert.Equal(0, data.Saved!.GetInt(LoadingPanel.LoadingKey, fallback: -1));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_killed_game_leaves_a_save_that_loads_and_a_folder_that_is_free()
    {
        data.Write(SaveFile.Name, """{"version": 1, "float": {"currency": 12.5}}""");
        for (int round = 0; round < 3; round++)
        {
            File.Delete(data.PathOf(SaveFile.SpareName));
            using var game = new RealGame(display, data);
            game.WaitUntil(() => File.Exists(data.PathOf(SaveFile.SpareName)));
            game.EndBy("KILL");
            Assert.Equal(12.5f, data.Saved!.GetFloat("currency"));
        }
    }

    [Fact]
    public void A_save_of_a_newer_version_is_left_untouched()
    {
        const string Newer = """{"version": 2, "int": "in some new form"}""";
        data.Write(SaveFile.Name, Newer);
        using var game = new RealGame(display, data);

        AssertRefuses(game, "newer version");
        Assert.Equal(Newer, File.ReadAllText(data.PathOf(SaveFile.Name)));
    }

    [Fact]
    public void Without_a_display_the_game_says_so()
    {
        using var game = new RealGame(display: null, data);
        AssertRefuses(game, "needs a display");
    }

    [Theory]
    [InlineData("--version", 0, @"^\d+\.\d+$")]
    [InlineData("--help", 0, "--data-dir <DIR>")]
    [InlineData("--fly", 1, "Usage:")]
    public void The_command_line_is_answered_without_a_window(string option, int exitCode, string answer)
    {
        using var game = new RealGame(display: null, data, option);
        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Matches(answer, string.Join('\n', game.Output));
    }

    static void AssertRefuses(RealGame game, string reason)
    {
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Errors));
    }
}
