namespace Zorvane.Tests;

public sealed class LocalServiceTests : IDisposable
{
    readonly TemporaryFolder data = new();
    readonly DataFolder folder;

    public LocalServiceTests() => folder = new DataFolder(data.Path);

    public void Dispose()
    {
        folder.Dispose();
        data.Dispose();
    }

    [Fact]
    public void Settings_replace_only_the_defaults_that_they_name()
    {
        data.Write(SettingsFile.Name,
            """{"bannerUnit": "", "eventTokens": {"level10": "abcdef", "level11": "ghijkl"}, "later": 1}""");
        var settings = SettingsFile.Load(folder, Assert.Fail);
        Assert.Equal(("", "house-rewarded"), (settings.BannerUnit, settings.RewardedUnit));
        Assert.Equal(("abcdef", "b4qtuz"), (settings.EventTokens["level10"], settings.EventTokens["level20"]));
        Assert.DoesNotContain("level11", settings.EventTokens.Keys);
    }

    [Theory]
    [InlineData("{\"gameKey\": \"k\",\n oops}", "line 2")]
    [InlineData("""{"gameKey": "k", "ingestUrl": 5}""", "\"ingestUrl\" is not a text")]
    [InlineData("""{"gameKey": "k", "eventTokens": []}""", "\"eventTokens\" is not a JSON object")]
    [InlineData("[]", "not a JSON object")]
    public void Malformed_settings_get_one_message_and_the_defaults(string json, string fault)
    {
        data.Write(SettingsFile.Name, json);
        List<string> told = [];
        Assert.Equal("", SettingsFile.Load(folder, told.Add).GameKey);
        Assert.Contains(fault, Assert.Single(told));
    }

    [Theory]
    [InlineData("""{"n": 2.5, "b": true}""", FetchStatus.Success, 2.5, true)]
    [InlineData("""{"n": 1e999, "b": false}""", FetchStatus.Success, double.PositiveInfinity, false)]
    [InlineData("""{"n": "2", "b": 1}""", FetchStatus.Success, null, null)]
    [InlineData("""{"n": 1, "\ud800": 2}""", FetchStatus.Failure, null, null)]
    [InlineData("[1]", FetchStatus.Failure, null, null)]
    [InlineData("{", FetchStatus.Failure, null, null)]
    [InlineData(null, FetchStatus.Failure, null, null)]
    public async Task A_remote_file_gives_only_values_of_the_right_type(
        string? json, FetchStatus status, double? number, bool? flag)
    {
        if (json is not null)
            data.Write("remote.json", json);
        var remote = new RemoteConfigSource("remote.json", folder);
        await remote.FetchAsync(TimeSpan.Zero);
        await remote.ActivateAsync();
        Assert.Equal((status, number, flag), (remote.LastFetchStatus, remote.GetNumber("n"), remote.GetBoolean("b")));
    }

    [Theory]
    [InlineData("", "remote.json", false)]
    [InlineData("http://127.0.0.1:9/ingest", "", false)]
    [InlineData("", "https://example.com/config", true)]
    public void Offline_matters_only_with_a_service_on_another_computer(string ingest, string remote, bool matters) =>
        Assert.Equal(matters, DesktopDevice.NeedsNetwork(new() { IngestUrl = ingest, RemoteConfig = remote }));

    [Fact]
    public void The_events_file_stays_bounded_and_keeps_the_newest_lines()
    {
        string padding = new(' ', EventFile.MostBytes / 10);
        using (var events = new EventFile(folder))
        {
            foreach (int number in Enumerable.Range(1, 35))
                events.Append(() => padding + number);
        }
        Eventually.True(() => File.ReadLines(data.PathOf(EventFile.Name)).Last().Trim() == "35");
        Assert.All([EventFile.Name, EventFile.OlderName],
            name => Assert.InRange(data.Read(name).Length, 1, EventFile.MostBytes));
    }

    [Fact]
    public void A_recurring_fault_is_one_report_and_a_crash_names_its_file()
    {
        string crashes = Directory.CreateDirectory(data.PathOf("crashes")).FullName;
        var reports = new CrashReports(data.Path, "7.3");
        var fault = Record.Exception(() => int.Parse("x", provider: null))!;
        reports.Report(fault);
        reports.Report(fault);
        Assert.Single(Directory.GetFiles(crashes));

        foreach (int old in Enumerable.Range(0, 30))
            data.Write($"crashes/1999{old}.txt", "");
        string report = File.ReadAllText(reports.ReportFatal(fault).Split("is in ")[1]);
        Assert.StartsWith("Zorvane 7.3", report);
        Assert.Contains(fault.StackTrace!, report);
        Assert.Equal(CrashReports.MostFiles, Directory.GetFiles(crashes).Length);
    }
}
