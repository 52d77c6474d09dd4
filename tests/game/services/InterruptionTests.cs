/*
 * Plays 400 random deeds per level and checks after each frame that time stands exactly when an ad
 * or the offline notice covers the game. The check hangs on the Stepped event, so it also sees the
 * frames inside taps and runs. At the end the connection returns and the game must still be
 * playable from the home tab.
 */
namespace Zorvane.Tests;

/// <summary>A restless player on a bad connection, who keeps leaving the window.</summary>
public sealed class InterruptionTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(14)]
    public void The_game_stands_just_while_it_is_covered_and_loads_no_level_behind_an_ad(int level)
    {
        var outside = new ScriptedServices
        {
            Settings = new() { StoreUrl = "https://example.com/" },
            Remote = { ["showinterperlevelnew"] = 1.0, ["showbannernew"] = true },
        };
        using var game = outside.Start(Save.AtLevel(level).PastTutorial());
        // Seeded with the level, so a failing sequence of deeds can be repeated.
        var whim = new Random(level);
        var ads = MorvyManager.Instance.AdsManager;
        var bus = EventManager.Instance;
        game.Stepped += () =>
        {
            // The left operand is read before the assignment on the right, so this compares the
            // previous frame's instance with the current one and stores the latter in one go. A
            // new instance means that the scene was reloaded.
            bool isReloaded = bus != (bus = EventManager.Instance);
            bool isCovered = ads.IsInterstitialOrRewardedVisible() || game.Shows("No internet");
            // The pause of a panel that went with its scene is dropped as the next frame begins.
            Assert.True(isCovered ? Time.Scale == 0 : Time.Scale == 1 || isReloaded || game.Shows("Settings"));
            Assert.False(isReloaded && ads.IsInterstitialOrRewardedVisible());
        };

        for (int deeds = 0; deeds < 400; deeds++)
        {
            int deed = whim.Next(20);
            var buttons = game.App.Scenes.All<Button>()
                .FindAll(each => each.Object.Name != "Quit" && game.CanReach(each.Object));
            if (deed == 0)
                game.App.Suspend();
            else if (deed == 1)
                outside.IsReachable = whim.Next(3) > 0;
            else if (deed < 4 || buttons is [])
                game.Tap(GameSession.OpenTrack);
            else
                game.Tap(Screen.PointOf(buttons[whim.Next(buttons.Count)].Object));

            // Resumes whatever the deed was, so half a minute away is also reported when nothing
            // was suspended.
            game.App.Resume(secondsAway: 30);
            if (Player.Instance.IsGameStarted && Time.Scale > 0)
                GameManager.Instance.WinGame();
            // The fourth power makes most waits very short, so deeds often land in the middle of a
            // transition: 0.5 gives 0.06 seconds and 0.9 gives 0.66.
            game.Run(MathF.Pow(whim.NextSingle(), 4));
        }

        outside.IsReachable = true;
        game.Run(6);
        game.DeclineUntil(() => game.Find("Tab bar/HOME") is { } home && game.CanReach(home), "the tabs");
        game.Tap("Tab bar/HOME");
        game.StartRun();
        Assert.Equal(1, Time.Scale);
    }
}
