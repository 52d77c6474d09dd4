/*
 * Exercises the settings panel and the developer panel hidden behind its version label. Switches,
 * links and closing are checked through real taps, and their effects are read from the scene, the
 * time scale and the opened links. The developer shortcuts change era and level, so those tests
 * also follow wins, reloads and relaunches. OpenDeveloperPanel brings a game from the menu to that
 * panel, and FramesUntilWin measures a delay that another test needs to place its own action.
 */
namespace Zorvane.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_switches_take_effect_at_once_and_outlast_a_restart()
    {
        using var game = TestGame.Start();
        string[] switches = ["Sound", "Haptics", "Performance", "120 FPS"];
        (bool, bool, int) Effects() =>
            (Sun.Current!.CastsShadows, GunManager.Instance.isOptimize, game.App.TargetFrameRate);

        Assert.Equal((true, false, 60), Effects());
        game.Tap("Gear");
        Array.ForEach(switches, name => game.Tap("Settings/" + name));
        Assert.Equal((false, true, 120), Effects());

        game.Restart();
        Assert.Equal((false, true, 120), Effects());
        game.Tap("Gear");
        // Sound and haptics start switched on and the other two off, so one tap on each leaves the
        // opposite.
        Assert.Equal([false, false, true, true], switches.Select(name => game.Shows($"Settings/{name}/ON")));
        // One sound is allowed for; any further one would mean that the switch did not silence the
        // game.
        Assert.Empty(game.Sounds.Names.Skip(1));
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(1)]
    public void Closing_always_unpauses(float secondsOpen)
    {
        using var game = TestGame.Start();
        game.Tap("Gear");
        game.Run(secondsOpen);
        // Time stops only after the panel has been opening for a while, so at 0.05 seconds the tap
        // below meets a panel that has not paused yet, and at 1 second one that has.
        Assert.Equal(secondsOpen < 0.25f ? 1 : 0, Time.Scale);
        game.Tap(new Vector2(0, -900));

        // Asks to open right after the tap that closes the panel. A second later it must be closed
        // with the gear back, and no pause may be left behind.
        game.App.Scenes.Find<SettingsMenu>()!.OpenSettingsPanel();
        game.Run(1);
        Assert.Equal((1, false, true), (Time.Scale, game.Shows("Settings"), game.Shows("Gear")));
        Assert.False(Player.Instance.IsGameStarted);
    }

    [Fact]
    public void Only_a_link_with_a_web_address_has_a_button()
    {
        var outside = new ScriptedServices
        {
            Settings = new() { ChatUrl = "https://example.com/chat", ClipsUrl = "ssh://example.com" },
        };
        using var game = outside.Start();
        game.Tap("Gear");
        game.Tap("Settings/CHAT");
        // Called directly, without a button, and it must add nothing to the opened links.
        SettingsMenu.JoinTiktok();
        Assert.Equal(["https://example.com/chat"], outside.OpenedLinks);
        Assert.False(game.Shows("PHOTOS") || game.Shows("CLIPS"));
    }

    [Fact]
    public void Next_age_wins_from_the_menu_of_a_later_level()
    {
        using var game = TestGame.Start();
        game.StartRun();
        GameManager.Instance.WinGame();
        game.LeaveLevel();

        OpenDeveloperPanel(game);
        game.Tap("NEXT AGE");
        game.RunUntil(GameEventType.GameWon, seconds: 1);
        game.LeaveLevel();
        // The first win leads to level 2 and the shortcut wins that one too, hence level 3 in the
        // next era.
        Assert.Equal((1, 3, 1), (game.Era, game.LevelNumber, Time.Scale));
    }

    /// <summary>
    /// A year skipped while the next age waits for its win: a win that has come is kept, and the reload moves the level
    /// on from it; one that has not come yet dies with the panel that the reload takes away.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(40, true)]
    public void A_restart_over_a_shortcut_win_leaves_the_level_once_if_the_win_has_come(int? framesAfterWin, bool wins)
    {
        // Measured in a game of its own, which is disposed before the one under test starts, as
        // both are reached through the same statics.
        int winFrame = FramesUntilWin();
        using var game = TestGame.Start(Save.AtLevel(2).InEra(1));
        var referee = new Referee(game);
        OpenDeveloperPanel(game);
        var cheat = App.Current.Scenes.Find<YearCheat>()!;
        Pointer.Click(Screen.PointOf(game.Get("NEXT AGE")));
        if (framesAfterWin is { } after)
        {
            // By the time the win is due, the closing panel has taken the button from under the pointer.
            for (int frame = 1; frame < winFrame + after; frame++)
                game.Step();
            game.Stepping += SkipYear;
        }
        else
        {
            // Both buttons are clicked before any frame has run, so the skip comes long before the
            // win.
            Pointer.Click(Screen.PointOf(game.Get("SKIP YEAR")));
        }
        game.Step();
        // The hook is removed after one step, so the year is skipped once.
        game.Stepping -= SkipYear;
        game.Run(3);

        // The era rises from 1 to 3 in all cases, one for each shortcut. Only the level depends on
        // whether the win came.
        Assert.Equal((wins ? 1 : 0, 3, wins ? 3 : 2), (game.CountOf(GameEventType.GameWon), game.Era, game.LevelNumber));
        referee.Relaunch(killed: true);
        Assert.Equal((3, wins ? 3 : 2), (game.Era, game.LevelNumber));

        void SkipYear() => cheat.NextYearCheat();
    }

    static int FramesUntilWin()
    {
        using var game = TestGame.Start(Save.AtLevel(2).InEra(1));
        OpenDeveloperPanel(game);
        game.Tap("NEXT AGE");
        // Starts at 1 to count the tap itself, so that the result lines up with the loop in the
        // test above, where the click runs no frame.
        int frames = 1;
        for (; game.CountOf(GameEventType.GameWon) == 0; frames++)
            game.Step();
        return frames;
    }

    [Fact]
    public void Years_can_be_skipped_without_a_win_and_reset()
    {
        using var game = TestGame.Start(Save.AtLevel(2).InEra(4));
        OpenDeveloperPanel(game);
        game.Tap("SKIP YEAR");
        game.RunUntil(GameEventType.LevelLoaded, seconds: 1);
        Assert.Equal((5, 0, 1), (game.Era, LevelCatalog.Current.Progress.CurrentLevelIndex, Time.Scale));

        OpenDeveloperPanel(game);
        game.Tap("RESET YEAR");
        // The reset goes from era 5 to 3, neither to 0 nor back to the 4 that the game began with.
        Assert.Equal(3, game.Era);
    }

    [Fact]
    public void The_frame_rate_counter_stays_on_and_the_debugger_knows_each_format()
    {
        using var game = new ScriptedServices { Settings = new() { BannerUnit = "" } }.Start();
        OpenDeveloperPanel(game);
        game.Tap("SHOW FPS");
        game.Tap("AD DEBUGGER");
        Assert.Equal(("Not set up", "Loaded"), (game.TextOf("Banner/State"), game.TextOf("Rewarded/State")));
        game.Tap("Ad debugger/Close");

        game.Restart();
        game.Run(1);
        // The counter was switched on before the restart. A frame at 60 per second takes 1000 / 60
        // = 16.67 milliseconds.
        Assert.Equal("FPS: 60 (16.67 ms)", game.TextOf("Frame rate/Counter"));
    }

    static void OpenDeveloperPanel(TestGame game)
    {
        game.ClearMenu();
        game.Tap("Gear");
        // Three taps on the version open the panel. The check ahead of each tap proves that none,
        // one or two are not enough.
        for (int taps = 0; taps < 3; taps++)
        {
            Assert.False(game.Shows("Developer"));
            game.Tap("Settings/Version");
        }
    }
}
