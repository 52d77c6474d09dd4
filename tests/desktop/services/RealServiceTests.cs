using System.Text.Json.Nodes;

namespace Zorvane.Tests;

/// <summary>The real program against a real server.</summary>
public sealed class RealServiceTests : IDisposable
{
    const string ReportFields = "game_api_key platform idfa idfv bundleID device_model device_os_version "
        + "device_memory_size device_processor_count device_processor_frequency device_processor_type game_version "
        + "game_ab_testing sdk_version session";

    const string SessionFields = "key session_created_at is_first is_consent_flow_shown consent_flow_status nb_start "
        + "nb_win nb_lose session_playtime time_load time_no_ads time_ads fps fps_no_ads fps_ads app_tracking_status "
        + "push_notif_status mmp mediation installer_name events levels in_app_purchases ads_interstitial ads_rewarded "
        + "ads_banner";

    readonly VirtualDisplay display = new();
    readonly TemporaryFolder data = new();

    public RealServiceTests() => data.Write(Save.AtLevel(1));

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    [Fact]
    public void The_game_obeys_the_fetched_values_and_posts_one_report()
    {
        using var server = new LoopbackServer(LoopbackServer.Ok("""{"current_game_version": 99}"""));
        PointAt(server);
        using var rehearsal = new ScriptedServices { Remote = { ["current_game_version"] = 99.0 } }.Start();
        rehearsal.Run(1);

        // Only the update screen has a button that ends the game, and it comes up at some point during the clicks.
        using var game = new RealGame(display, data);
        game.WaitUntil(() => !game.Window.IsEmpty);
        game.PointAt(Screen.PointOf(rehearsal.Get("Update/Quit")));
        using (display.Begin("click --repeat 1000 --delay 100 1"))
            Assert.Equal(0, game.WaitForExit());

        Assert.Equal(["GET /config HTTP/1.1", "POST /ingest HTTP/1.1"], server.Requests.Select(each => each.Head[0]));
        var (head, body) = server.Requests.Last();
        Assert.Contains("Content-Type: application/json", head);
        var report = JsonNode.Parse(body)!.AsObject();
        Assert.Equal(ReportFields.Split(' '), report.Select(field => field.Key));
        Assert.Equal(SessionFields.Split(' '), report["session"]!.AsObject().Select(field => field.Key));
        Assert.Equal("k3y Android 1.44.0 APPLOVIN",
            $"{report["game_api_key"]} {report["platform"]} {report["sdk_version"]} {report["session"]!["mediation"]}");
        Assert.Equal(data.Saved!.GetString("installation_id"), (string?)report["idfv"]);
        string[] logged = [.. game.Output, .. game.Errors, .. File.ReadLines(data.PathOf(EventFile.Name))];
        Assert.DoesNotContain(logged, line => line.Contains("k3y"));
    }

    [Theory]
    [InlineData("hangs")]
    [InlineData("refuses")]
    [InlineData("answers rubbish")]
    public void The_game_plays_on_and_quits_when_the_server(string conduct)
    {
        using var server = new LoopbackServer(conduct == "hangs" ? null : "\u00ff\0rubbish\r\n\r\n");
        PointAt(server);
        if (conduct == "refuses")
            server.Dispose();

        using var game = new RealGame(display, data);
        PlayAndQuit(game);
        Assert.Equal(conduct == "refuses" ? 0 : 2, server.Requests.Count);
    }

    [Fact]
    public void With_default_settings_the_game_keeps_its_events_on_this_computer()
    {
        using var proxy = new LoopbackServer(answer: null);
        using var game = new RealGame(display, data, [],
            ("http_proxy", proxy.Address), ("https_proxy", proxy.Address), ("no_proxy", null), ("NO_PROXY", null));
        PlayAndQuit(game);

        Assert.Equal(0, proxy.Connections);
        Assert.Contains(File.ReadLines(data.PathOf(EventFile.Name)),
            line => (string?)JsonNode.Parse(line)!["name"] == "Level1");
    }

    void PlayAndQuit(RealGame game)
    {
        game.WaitForScene();
        game.Click(GameSession.OpenTrack);
        game.WaitUntil(() => data.Saved!.GetInt("QD_PLAYER_GAME_COUNT1") == 1);
        Assert.Equal(0, game.EndBy("TERM"));
        Assert.Empty(game.Errors);
    }

    void PointAt(LoopbackServer server) => data.Write(SettingsFile.Name, $$"""
        {"ingestUrl": "{{server.Address}}/ingest", "remoteConfig": "{{server.Address}}/config", "gameKey": "k3y"}
        """);
}
