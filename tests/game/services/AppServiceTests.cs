/*
 * Plays games against a scripted outside world and checks how pauses, version block, remote
 * configuration, thread dispatch, reminders, rating prompt and consent window respond. A test
 * usually sets up a ScriptedServices, starts a game from it, then taps and runs frames until the
 * state can be read from the screen, the managers or the record of opened links. Managers are
 * reached through static instances, so one game is disposed before the next starts. Connection and
 * ads can change while a game runs, whereas version, settings and fetch outcome are set before
 * Start.
 */
namespace Zorvane.Tests;

public sealed class AppServiceTests
{
    const string Page = "https://example.com/page";

    /// <summary>
    /// Looks the manager up on each use, so a test that starts several games in turn reads the one
    /// that is current at that moment.
    /// </summary>
    static MorvyManager Hub => MorvyManager.Instance;

    [Fact]
    public void However_pauses_overlap_the_game_stands_until_the_last_has_ended()
    {
        var outside = new ScriptedServices();
        using var game = outside.Start();
        game.Tap("Gear");
        game.Run(6);
        Assert.Equal(0, Time.Scale);

        // A second and a third reason to stand pile up over the open settings. Closing the
        // settings then removes just the first, so the scale has to stay 0.
        AdsController.Instance.ShowRewarded(() => { });
        outside.IsReachable = false;
        game.RunUntil(() => game.Shows("No internet"), seconds: 5);
        game.App.Scenes.Find<SettingsMenu>()!.CloseSettingsPanel();
        Assert.Equal(0, Time.Scale);

        outside.IsReachable = true;
        game.RunUntil(() => !game.Shows("No internet"), seconds: 5.1f);
        Assert.Equal(0, Time.Scale);
        // A pause taken by hand while the ad is still up. The end of the ad must not lift it, and
        // TimeScaleOn releases the last one.
        Hub.AdsManager.TimeScaleOff();
        game.WatchAd();
        Assert.Equal(0, Time.Scale);
        Hub.AdsManager.TimeScaleOn();
        Assert.Equal(1, Time.Scale);

        outside.IsReachable = false;
        game.RunUntil(() => Time.Scale == 0, seconds: 5.1f);
        outside.IsReachable = true;
        game.Tap("No internet/RETRY");
        Assert.Equal(1, Time.Scale);

        outside.IsReachable = false;
        // Once ads are ended, a lost connection no longer stops the game. Six seconds is longer
        // than the 5.1 in which the loss was noticed above.
        Hub.AdsManager.ActivateNoAds();
        game.Run(6);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// Equal versions let the player through, and 1.4.2, which does not read as one number, is not
    /// blocked even against 9.0.
    /// </summary>
    [Theory]
    [InlineData("1.4", 1.5, true)]
    [InlineData("1.4", 1.4, false)]
    [InlineData("1.4.2", 9.0, false)]
    public void Only_a_newer_version_blocks_the_game(string own, double newest, bool blocks)
    {
        var outside = new ScriptedServices
        {
            Version = own,
            Settings = new() { StoreUrl = Page },
            Remote = { ["current_game_version"] = newest },
        };
        using var game = outside.Start();
        game.Tap(GameSession.OpenTrack);
        Assert.Equal(!blocks, Player.Instance.IsGameStarted);
        if (!blocks)
            return;
        game.Tap("Update/UPDATE");
        Assert.Equal([Page], outside.OpenedLinks);
    }

    [Fact]
    public void A_fetch_that_fails_or_never_ends_leaves_the_defaults()
    {
        Dictionary<string, object> remote = new() { ["showinterperlevelnew"] = 1.0 };
        // One fetch completes with a failed status, one throws and one never completes. All offer
        // the value 1, so reading 4 afterwards shows that the remote value was not taken.
        ScriptedServices[] cases =
        [
            new() { Remote = remote, LastFetchStatus = FetchStatus.Failure },
            new() { Remote = remote, Fetch = Task.FromException(new IOException()) },
            new() { Remote = remote, Fetch = new TaskCompletionSource().Task },
        ];
        foreach (var outside in cases)
        {
            using var game = outside.Start();
            game.StartRun();
            Assert.Equal(4, Hub.FirebaseManager.Showinterperlevel);
        }
    }

    [Fact]
    public void Work_from_another_thread_runs_in_order_in_the_next_frame()
    {
        using var game = TestGame.Start();
        var dispatcher = MainThreadDispatcher.Instance;
        List<long> frames = [];
        var worker = new Thread(() =>
        {
            dispatcher.Enqueue(() => frames.Add(0));
            dispatcher.Enqueue(Routine());
        });
        worker.Start();
        // Both entries are queued before the frame begins, so a single Step has to run them, in
        // the order they were added.
        worker.Join();
        game.Step();
        Assert.Equal([0, Time.Frame], frames);

        IEnumerator<Wait> Routine()
        {
            // An iterator body does not run until it is first advanced, so the frame noted here is
            // the one in which the dispatcher starts the routine, not the moment it was queued.
            frames.Add(Time.Frame);
            yield break;
        }
    }

    [Fact]
    public void Reminders_are_scheduled_once_per_installation()
    {
        var outside = new ScriptedServices();
        using var game = outside.Start();
        game.Restart();
        // The delays are whole days plus ten minutes: 1450 for day 1, up to 18730 for day 13. A
        // second scheduling after the restart would make the list longer than 13 and fail.
        Assert.Equal(Enumerable.Range(1, 13).Select(day => day * 24 * 60 + 10),
            outside.Calls("notifications", "schedule").Select(call => (int)call["delayMinutes"]!));
    }

    [Theory]
    [InlineData(5, Page, true)]
    [InlineData(6, Page, false)]
    [InlineData(5, "", false)]
    [InlineData(5, "file:///bin/sh", false)]
    public void The_rating_prompt_needs_level_five_and_a_web_page(int level, string storeUrl, bool shows)
    {
        var outside = new ScriptedServices { Settings = new() { StoreUrl = storeUrl } };
        using var game = outside.Start(Save.AtLevel(level));
        Assert.Equal(shows, game.Shows("Rating"));
        if (shows)
            game.Tap("Rating/RATE IT");
        Assert.Equal(shows ? [Page] : [], outside.OpenedLinks);
        Assert.False(game.Shows("Rating"));

        game.ClearMenu();
        game.Tap("Gear");
        // The button in the settings depends on the address alone: at level 6 the prompt stays
        // away but RATE US is there and opens the same window.
        Assert.Equal(storeUrl == Page, game.Shows("Settings/RATE US"));
        if (storeUrl == Page)
            game.Tap("Settings/RATE US");
        Assert.Equal(storeUrl == Page, game.Shows("Rating"));
    }

    [Fact]
    public void The_consent_window_stores_what_was_chosen()
    {
        var outside = new ScriptedServices { Settings = new() { PrivacyUrl = Page } };
        using var game = outside.Start();
        int done = 0;
        (bool, bool, int) Outcome() => (Hub.DataManager.GetGdprAnalytics(), Hub.DataManager.GetGdprAds(), done);
        void Answer(params string[] taps)
        {
            Hub.GdprManager.Show(() => done++);
            Array.ForEach(taps, tap => game.Tap("Consent/" + tap));
            Assert.False(game.Shows("Consent"));
        }

        Assert.False(game.Shows("Consent"));
        // Going back and in again loses nothing, and a tap on Ads turns that consent off while
        // analytics stays on. The Partner tap accounts for the single link checked at the end.
        Answer("No thanks", "Partner", "Let me choose", "Back", "Let me choose", "Ads", "SAVE");
        Assert.Equal((true, false, 1), Outcome());
        // Just Analytics is tapped, yet ads stays off too: the switches start from the stored
        // answer, not from a fresh default.
        Answer("No thanks", "Let me choose", "Analytics", "SAVE");
        Assert.Equal((false, false, 2), Outcome());
        Answer("ACCEPT ALL");
        Assert.Equal((true, true, 3), Outcome());
        Assert.Equal([Page], outside.OpenedLinks);
        // Counted after three showings, so rows added again by Show would raise the number.
        Assert.Equal(16, Hub.GdprManager.gridPrivacies.Transform.Children.Count);
    }
}
