/*
 * Runs an App by hand for the other tests, on a Platform that collects faults and log lines in
 * lists, with a frame lasting 1 / Fps seconds. Dispose looks at the faults once more after closing
 * the app, so a fault raised while it shuts down fails the test as well.
 */
namespace Zorvane.Tests;

/// <summary>The bare engine with an empty scene. Any fault in a callback fails the step that caused it.</summary>
public sealed class TestApp : IDisposable
{
    public TestApp(Func<Platform, Platform>? adjust = null)
    {
        var platform = new Platform { ReportFault = Faults.Add, WriteLog = (_, line) => Log.Add(line) };
        App = new App(adjust?.Invoke(platform) ?? platform);
        App.Scenes.Register("Empty", () => []);
        App.Open("Empty");
    }

    public App App { get; }

    public List<Exception> Faults { get; } = [];

    public List<string> Log { get; } = [];

    public int Fps { get; set; } = 60;

    public SceneObject Add(params ReadOnlySpan<Node?> nodes) => App.Scenes.Main.Add(new SceneObject("Test", nodes));

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            App.Step(1f / Fps);
            Assert.Empty(Faults);
        }
    }

    /// <summary>
    /// Rounds to whole frames, so a product a hair below a whole number does not lose its last
    /// frame.
    /// </summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds * Fps));

    public void Dispose()
    {
        App.Dispose();
        Assert.Empty(Faults);
    }
}
