/*
 * Covers the guiding hand that leads to equipping a skill, and the steering hint of the first run.
 * The hand moves through three hints, from opening the tab over dragging the card to going home,
 * and HintOf tells which one is visible. What has been seen is kept in the store, so the tests
 * restart the game to check that a hint stays away.
 */
namespace Zorvane.Tests;

public class TutorialTests
{
    static readonly string[] Hints = ["Open hint", "Drag hint", "Home hint"];

    [Fact]
    public void The_hand_leads_a_player_with_no_savings_to_an_equipped_skill()
    {
        using var game = TestGame.Start(Save.AtLevel(7).InEra(3).WithMoney(3.5f));
        game.Run(1);
        Assert.Equal("Open hint", HintOf(game));

        // The point is kept because the second tap must hit the same place after the first has
        // already opened the tab; the hand must still go on to the drag hint.
        var tab = Screen.PointOf(game.Get("Open hint/Point"));
        game.Tap(tab);
        game.Tap(tab);
        game.Run(1);
        Assert.Equal("Drag hint", HintOf(game));

        game.Drag(LoadTab.FirstCard, LoadTab.FirstSlot);
        Assert.Equal("Home hint", HintOf(game));
        Assert.True(SkillManager.Instance.SkillIsActive(SkillType.Fire));

        game.Tap("Tab bar/HOME");
        Assert.Null(HintOf(game));
        game.Restart();
        Assert.Null(HintOf(game));
    }

    [Fact]
    public void No_other_tab_uses_up_the_drag_hint_or_shows_a_hand_over_nothing()
    {
        using var game = TestGame.Start(Save.AtLevel(7).InEra(3));
        foreach (string tab in (string[])["AGE", "SHOP", "HOME", "LOAD"])
            game.Tap(Screen.PointOf(game.Get($"Tab bar/{tab}")));
        // AGE and SHOP were tapped before LOAD, so a hint spent on any opened tab would be missing
        // here.
        Assert.Equal("Drag hint", HintOf(game));

        game.Tap("Tab bar/AGE");
        game.Run(0.5f);
        Assert.Null(HintOf(game));
    }

    /// <summary>
    /// Eras 2 and 6 lie on either side of the timeline that has the hand. Here nothing may even be
    /// written under tutorKey.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    public void The_other_timelines_have_no_hand(int era)
    {
        using var game = TestGame.Start(Save.AtLevel(7).InEra(era));
        Assert.Null(HintOf(game));
        Assert.False(game.Store.Has(Tutorial.tutorKey));
    }

    [Fact]
    public void The_first_run_alone_opens_with_the_steering_hint()
    {
        using var game = TestGame.Start(Save.AtLevel(1).Playing());
        Assert.False(game.Shows("Steering hint"));
        game.Restart();
        game.StartRun();
        game.Run(1);
        // Finding no object at the hint's own point means that it does not catch the pointer, so
        // steering works through it.
        Assert.Null(Screen.ObjectAt(Screen.PointOf(game.Get("Steering hint"))));
        game.RunUntil(() => !game.Shows("Steering hint"), seconds: 5);

        Assert.False(HintsAfterRestart());
        TutorialCatalog.Current.Manager.ResetTutorials();
        Assert.True(HintsAfterRestart());
        TutorialCatalog.Current.Manager.ResetTutorials();
        // Resetting alone brought the hint back above. With 1 stored as the level it must stay
        // away in spite of a reset, so both conditions count.
        game.Store.SetInt(LevelSystem.LevelKey, 1);
        Assert.False(HintsAfterRestart());

        bool HintsAfterRestart()
        {
            game.Restart();
            game.StartRun();
            return game.Shows("Steering hint");
        }
    }

    /// <summary>
    /// SingleOrDefault throws when two hints are visible, so each call also checks that at most one
    /// is; null means none.
    /// </summary>
    static string? HintOf(TestGame game) => Hints.SingleOrDefault(game.Shows);
}
