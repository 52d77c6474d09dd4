/*
 * Checks what the game reports about play: level events, milestones, focus sessions, request logs,
 * the test sample and the launch count. ScriptedServices stands in for the outside world and keeps
 * what each service receives, and Hub reaches the running MorvyManager for direct calls. Order
 * matters in many checks, since a report is closed when the focus is lost and milestone events
 * wait until a few seconds after the start.
 */
using System.Text.Json.Nodes;

namespace Zorvane.Tests;

public sealed class AnalyticsTests
{
    static MorvyManager Hub => MorvyManager.Instance;

    [Fact]
    public void A_won_level_reaches_every_listener_and_its_milestones_in_order()
    {
        var outside = new ScriptedServices();
        // Four levels played and two won are stored, so this run makes the fifth and the third,
        // which are the two milestones expected below.
        using var game = outside.Start(Save.AtLevel(9).InEra(2).With("LEVEL_PLAYED1", 4).With("LEVEL_WON1", 2));
        game.StartRun();
        EventManager.Instance.RaiseEvent(GameEventType.NextYear);
        GameManager.Instance.WinGame();
        Assert.Equal(9, Hub.AnalyticsManager.GetSession().events["Year2 Passed"]);
        game.LeaveLevel();
        // Asks again for a milestone that was already sent. The list below holds it once, so a
        // repeat must stay silent.
        Hub.DataManager.CheckMmpEvent(5, [5], "_level_played");

        Assert.Equal(
            [
                "Level Start=9", "Year2 Passed", "morvy_5_level_played", "morvy_3_level_reached", "_level_finished",
                "Level Win=9",
            ],
            outside.Events("analytics"));
        Assert.Equal(["1 Level9", "2 Level9"],
            outside.Calls("levels", "progression").Select(call => $"{call["status"]} {call["name"]}"));
        // The win leads to level 10, which has an event of its own. NextYear has moved era 2 on to
        // 3, written as Timeline=1 Era=0.
        Assert.Equal(["r7lxwe level=10 Timeline=1 Era=0"], outside.Events("attribution"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_start_that_moves_on_to_a_milestone_level_sends_its_event_once_the_partner_has_started(bool killed)
    {
        var outside = new ScriptedServices();
        using var game = outside.Start(Save.AtLevel(9).PastTutorial());
        game.WinAtOnce(collected: 2);
        game.RunUntil(() => game.Shows("Won/CONTINUE"));
        // The game ends on the win screen before CONTINUE is tapped, so it is the next start that
        // moves on to level 10. Its event must neither be lost nor be sent twice.
        game.Restart(killed);
        Assert.Equal(10, game.LevelNumber);
        game.Run(3);
        Assert.Equal(["r7lxwe level=10 Timeline=0 Era=0"], outside.Events("attribution"));
    }

    /// <summary>
    /// Reaching the level is not what counts here: the second start at level 20 sends the event
    /// again.
    /// </summary>
    [Fact]
    public void Each_start_at_a_milestone_level_sends_its_event()
    {
        var outside = new ScriptedServices();
        using var game = outside.Start(Save.AtLevel(20).PastTutorial());
        game.Run(3);
        game.Restart(killed: true);
        game.Run(3);
        Assert.Equal(["b4qtuz level=20 Timeline=0 Era=0", "b4qtuz level=20 Timeline=0 Era=0"],
            outside.Events("attribution"));
    }

    [Fact]
    public void Each_spell_of_focus_is_one_report_that_leaves_out_the_time_away()
    {
        var outside = new ScriptedServices();
        using var game = outside.Start();
        game.StartRun();
        game.Run(2);
        AdsController.Instance.ShowRewarded(() => { });
        game.Run(3);
        // Losing the focus closes the first report, with 2 seconds of play and 3 of the video. The
        // level's playtime stays near 2000 milliseconds because the video is left out.
        game.App.Suspend();
        Assert.Single(outside.Reports);
        game.App.Resume(secondsAway: 600);
        game.Run(1);
        game.SkipAd();
        GameManager.Instance.WinGame();
        game.App.Suspend();

        var sessions = outside.Reports.Select(report => report["session"]!).ToArray();
        Assert.Equal(2, sessions.Length);
        Assert.Equal("true 1 0 2 3 60 60",
            Fields(sessions[0], "is_first nb_start nb_win time_no_ads time_ads fps fps_ads"));
        Assert.Equal("1 START", Fields(sessions[0]["levels"]![0]!, "level status"));
        Assert.InRange((int)sessions[0]["levels"]![0]!["playtime"]!, 1990, 2040);
        Assert.Equal("1", Fields(sessions[0]["events"]!, "rewarded_show"));

        // The ad times run on across sessions, so the fourth second of video is added to the first
        // three. The session's own playtime is about 1 second, without the 600 spent away.
        Assert.Equal("0 0 2 4 60 []", Fields(sessions[1], "nb_start nb_win time_no_ads time_ads fps levels"));
        Assert.Equal(1, (float)sessions[1]["session_playtime"]!, tolerance: 0.1f);
        Assert.NotEqual(Fields(sessions[0], "key"), Fields(sessions[1], "key"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_developer_build_logs_requests_and_never_with_the_game_key(bool isDeveloperBuild)
    {
        // The key holds characters that JSON may write as escapes. The log check therefore looks
        // for its plain beginning, which would show up either way.
        const string Key = "s3cret+<key>";
        var outside = new ScriptedServices
        {
            Info = new() { IsDeveloperBuild = isDeveloperBuild },
            Settings = new() { IngestUrl = ScriptedServices.Endpoint, GameKey = Key },
        };
        using var game = outside.Start();
        Assert.Equal(isDeveloperBuild, outside.LogLines.Contains("[AB Testing] : "));

        Hub.Config.activeLogs = MorvyLogCategories.PWRequests;
        // Logs are switched on by hand so that both builds write the request lines, and the key
        // can be looked for in them.
        Log.Enabled = true;
        List<string?> answers = [];
        Hub.RequestManager.SendPost(Hub.RequestManager.GetUrl("", ""), Hub.AnalyticsManager.GetAppJson(), answers.Add);
        Assert.Equal(Key, (string?)Assert.Single(outside.Reports)["game_api_key"]);
        game.Step();

        // One step later the callback has been called once, with null as its answer.
        Assert.Equal([null], answers);
        Assert.Equal(2, outside.LogLines.Count(line => line.Contains("[Pellwick - Request]")));
        Assert.DoesNotContain(outside.LogLines, line => line.Contains("s3cret"));
    }

    [Fact]
    public void The_sample_is_drawn_evenly_and_then_kept()
    {
        using var game = TestGame.Start();
        (Hub.Config.ABVersion, Hub.Config.ABSamples) = (2, ["a", " b "]);
        ABTestingManager.GenerateSample();
        // The start has already stored an empty sample, and a stored one is kept although the
        // settings now offer samples. The default "none" tells an empty text from a missing key.
        Assert.Equal("", game.Store.GetString("QD_PLAYER_SAMPLE1", "none"));

        var draws = Enumerable.Range(0, 900).Select(_ =>
        {
            // Clearing the sample first makes GenerateSample draw again; otherwise all 900 rounds
            // would return the first result.
            ABTestingManager.SetSample(null);
            ABTestingManager.GenerateSample();
            return ABTestingManager.GetSample();
        }).CountBy(sample => sample).ToDictionary();
        // The two samples are trimmed, given the version in front and joined by a control group.
        // Even odds mean about 300 each.
        Assert.Equal(["2-a", "2-b", "2-control"], draws.Keys.Order());
        Assert.All(draws.Values, count => Assert.InRange(count, 250, 350));
    }

    [Fact]
    public void A_second_hub_leaves_the_first_and_its_services_in_place()
    {
        using var game = TestGame.Start(Save.AtLevel(1).With("QD_PLAYER_LAUNCH_COUNT1", 19));
        var (hub, ads) = (Hub, Hub.AdsManager);
        MorvyBootstrapper.ExecuteMorvyManager();
        game.Step();
        // The stored count of 19 becomes 20 through the real start. A second hub that stayed would
        // count again or replace the services.
        Assert.Equal((hub, ads, 20), (Hub, Hub.AdsManager, Hub.GetPlayerLaunchCount()));
        Assert.Single(game.App.Scenes.All<MorvyManager>());
    }

    /// <summary>
    /// Joins the named values with spaces so that several fields fit one comparison. A field that
    /// is missing leaves an empty place, which makes the texts differ.
    /// </summary>
    static string Fields(JsonNode record, string names) =>
        string.Join(' ', names.Split(' ').Select(name => record[name]));
}
