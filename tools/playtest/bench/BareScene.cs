using System.CommandLine;
using System.Diagnostics;
using static Zorvane.Content.Shapes;

namespace Zorvane.Playtest;

/// <summary>What one frame of the bare scene cost: the processor time of the thread that drew it, and the whole.</summary>
readonly record struct StillFrame(double ThreadMs, double TotalMs);

/// <summary>
/// A still scene with no game in it: ground, a track and rows of solids under the sun, seen from where a run's camera
/// stands, with shadows and multisampling. Drawn by the game's renderer in the game's window, it tells how fast this
/// machine draws. It has about as many triangles as a run, so that its frame, like the game's, is roughly half one
/// thread's work and half the work of the renderer's helpers, and a load on the machine slows both alike.
/// </summary>
sealed class BareScene : IDisposable
{
    /// <summary>What its program says once its memory has settled.</summary>
    public const string SteadyNews = "The bare scene has been drawn for a while";

    const string CommandName = "bare-scene";
    const int SettlingFrames = 60;
    const float TrackLength = 160;
    const float RowSpacing = 4;
    const int BallSides = 18;

    static readonly TimeSpan Lingering = TimeSpan.FromMinutes(1);

    static readonly Mesh Ground = Sheet(400, 400, Color.Hex(0x7FB35A)).ToMesh();
    static readonly Mesh Track = Sheet(13, TrackLength + 40, Color.Hex(0xD9C7A0)).ToMesh();
    static readonly Mesh Crate = Box(1.6f, 1.6f, 1.6f, Color.Hex(0x3F7FD9), 0.25f, 2).ToMesh();

    readonly Showroom room = new();

    public BareScene()
    {
        room.Add(new SceneObject("Ground", new MeshRenderer(Ground) { CastsShadow = false }).At(0, -0.05f, 100));
        room.Add(new SceneObject("Track", new MeshRenderer(Track) { CastsShadow = false }).At(0, 0, TrackLength / 2));

        // A mesh of its own for each row, as a run has many kinds of thing to draw.
        for (int row = 1; row * RowSpacing <= TrackLength; row++)
        {
            var ball = Ball(0.7f + row % 5 * 0.05f, Color.Hex(0xD9533F), BallSides).ToMesh();
            float z = row * RowSpacing;
            for (int lane = -2; lane <= 2; lane++)
                room.Add((lane % 2 == 0 ? ball : Crate).Shown().At(lane * 3, 0.8f, z));
        }
        room.LookDownTrack();
        room.Run();
    }

    /// <summary>The command that the bench starts its own process of, to hold the game's start and memory to.</summary>
    public static Command Command()
    {
        var command = new Command(CommandName, "Opens the game's window and renderer and draws the bare scene.")
        {
            Hidden = true,
        };
        command.SetAction(_ => ShowUntilKilled());
        return command;
    }

    /// <summary>The arguments to <c>dotnet</c> that start that process.</summary>
    public static Func<string, string[]> Program() => _ => [typeof(BareScene).Assembly.Location, CommandName];

    public StillFrame Draw(GameWindow window)
    {
        // Stepping it makes it the app that the renderer draws. Nothing in it moves.
        room.Run();
        long start = Stopwatch.GetTimestamp();
        double thread = ThreadClock.Milliseconds;
        window.Present();
        window.Renderer.Finish();
        return new StillFrame(ThreadClock.Milliseconds - thread, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public void Dispose() => room.Dispose();

    static void ShowUntilKilled()
    {
        using var window = new GameWindow(Photographer.Height);
        using var scene = new BareScene();
        scene.Draw(window);
        Console.WriteLine(DesktopGame.FirstFrameNews);
        for (int frame = 0; frame < SettlingFrames; frame++)
            scene.Draw(window);
        Console.WriteLine(SteadyNews);

        // The bench kills it long before this; should the bench itself be gone, it goes too.
        Thread.Sleep(Lingering);
    }
}
