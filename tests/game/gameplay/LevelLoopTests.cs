/*
 * Checks which level is loaded, how progress and run events follow each other, and when the
 * loading cover shows, on a BareGame rather than a played track. A BareGame takes a key-value
 * store and lists the events in Raised, and its first Step loads the level. Building a second one
 * on the same store stands for starting the app again, which is how the tests see what was saved.
 */
using static Zorvane.Game.GameEventType;

namespace Zorvane.Tests;

public sealed class LevelLoopTests
{
    /// <summary>
    /// The first chapter has three levels, so chapter 1, level 1 is the fifth: 3 + 1 + 1. The last
    /// row holds each stored number to its nearest valid one: the third timeline, the first era,
    /// the first chapter and its third level.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, "Time1Era1Level1")]
    [InlineData(2, 1, 1, 1, "Time3Era2Level5")]
    [InlineData(int.MaxValue, -7, -1, 99, "Time3Era1Level3")]
    public void The_stored_era_and_place_pick_the_scene(int timeline, int year, int chapter, int level, string scene)
    {
        using var game = new BareGame(
            BareGame.Stored(("_TIMELINE", timeline), ("_YEAR", year), ("chapter", chapter), ("level", level)));
        Assert.Empty(game.Raised);

        game.Step();

        Assert.Equal(scene, game.LevelScene);
        Assert.Equal([LevelLoaded], game.Raised);
        Assert.NotNull(game.Loader.CurrentLevelElements!.EnvironmentRoot);
    }

    [Fact]
    public void A_place_beyond_the_build_falls_back_to_the_first_level()
    {
        // This place names the fifth level, as worked out above, but only three are in the build.
        using var game = new BareGame(BareGame.Stored(("chapter", 1), ("level", 1)), levelsInBuild: 3);
        game.Step();
        Assert.Equal("Time1Era1Level1", game.LevelScene);
    }

    [Fact]
    public void The_list_goes_round_from_its_restart_point_while_the_level_number_counts_on()
    {
        using var game = new BareGame();
        List<string> told = [];
        game.Progress.onLevelPassed.AddListener(level => told.Add($"level {level}"));
        game.Progress.onChapterPassed.AddListener(chapter => told.Add($"chapter {chapter}"));

        for (int i = 0; i < 5; i++)
            game.Progress.ProceedToNextLevel();

        // The chapters hold three and two levels. A step over a chapter's end reports the level
        // before the chapter, and the fifth step returns to chapter 0 at index 1, not 0, because
        // the list restarts there. The level number starts at 1 and has counted five steps to 6.
        Assert.Equal(["level 1", "level 2", "level 0", "chapter 1", "level 1", "level 1", "chapter 0"], told);
        Assert.Equal((1, 6), (game.Progress.CurrentLevelIndex, LevelManager.Instance.GetVirtualLevelIndex()));

        game.Progress.SetLevel(1, 0);
        // Going back from the start of chapter 1 lands on the last level of chapter 0, index 2,
        // and the level number is 3 to match that place.
        game.Progress.ProceedToPreviousLevel();
        Assert.Equal((2, 3), (game.Progress.CurrentLevelIndex, LevelManager.Instance.GetVirtualLevelIndex()));
    }

    [Fact]
    public void A_run_ends_once_until_the_next_one_starts()
    {
        using var game = new BareGame();
        var run = GameManager.Instance;
        // A win counts even before any StartGame. The second win and the loss after it raise
        // nothing, until StartGame opens the next run.
        run.WinGame();
        run.WinGame();
        run.LoseGame();
        run.StartGame();
        run.LoseGame();
        Assert.Equal([GameWon, GameEnd, GameStart, GameLost, GameEnd], game.Raised);
    }

    [Fact]
    public void Continuing_twice_advances_and_pays_once()
    {
        using var game = new BareGame();
        game.Step();
        Currency.Instance.AddCollectedCurrency(7);

        // Both calls come before the step that performs the load, as with a double tap. A repeat
        // that counted would end at Level3 or store 14 instead of 7.
        LevelManager.Instance.LoadNextLevel();
        LevelManager.Instance.LoadNextLevel();
        game.Step(2);

        Assert.Equal(("Time1Era1Level2", 7), (game.LevelScene, App.Store.GetFloat("currency")));
    }

    [Fact]
    public void The_level_number_survives_a_quit_right_after_the_progress_was_cleared()
    {
        var store = BareGame.Stored(("level", 2), ("virtualLevel", 5));
        using (new BareGame(store))
        {
            // DeleteAll wipes the store while the game still holds its progress, so ResetLevels
            // has to write the level number back itself. The place returns to 0, but the stored 5,
            // which reads as 6 because the number counts from one, must be there for the next
            // game.
            store.DeleteAll();
            LevelManager.Instance.ResetLevels();
        }

        using var game = new BareGame(store);
        Assert.Equal((0, 6), (game.Progress.CurrentLevelIndex, LevelManager.Instance.GetVirtualLevelIndex()));
    }

    [Fact]
    public void The_cover_shows_once_for_each_start_of_the_app()
    {
        var store = new KeyValueStore();
        for (int start = 0; start < 2; start++)
        {
            using var game = new BareGame(store, Cover);
            // The two runs stop 0.1 second before and after the cover's time is up. The load that
            // follows in the same start must not bring it back, while the second pass of the loop,
            // on the same store, must show it again.
            game.Run(LoadingPanel.Seconds - 0.1f);
            Assert.True(LoadingPanel.Instance.root!.IsActive);
            game.Run(0.2f);
            Assert.False(LoadingPanel.Instance.root.IsActive);

            LevelManager.Instance.LoadNextLevel();
            game.Step(2);
            Assert.False(LoadingPanel.Instance.root.IsActive);
        }

        static SceneObject Cover()
        {
            var panel = new LoadingPanel();
            // The cover begins inactive, so it can be seen only if the panel turns it on. The
            // assignment inside the arguments makes the same object both the panel's root and its
            // child in the scene.
            return new SceneObject("Loading", panel, panel.root = new SceneObject("Cover").Inactive());
        }
    }
}
