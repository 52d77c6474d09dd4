namespace Zorvane.Playtest;

/// <summary>An app with nothing but daylight and a camera, in which to stand things for their picture.</summary>
public sealed class Showroom : IDisposable
{
    const float FrameSeconds = 1f / 60;

    static readonly Mesh Floor = Shapes.Sheet(900, 900, Color.Hex(0xF6E7C4)).ToMesh();

    readonly List<Exception> faults = [];

    public Showroom()
    {
        App = new App(new Platform { ReportFault = faults.Add });
        App.Scenes.Register("Showroom", () => [new SceneObject("Daylight", new Sun(), new Atmosphere())]);
        App.Open("Showroom");
        Add(new SceneObject("Camera", Camera));
        LookDownTrack();
    }

    public App App { get; }

    public Camera Camera { get; } = new();

    /// <summary>Photographs things in rows on a floor, from a distance at which they fill a wide picture.</summary>
    /// <param name="spacing">From the middle of one thing to the next.</param>
    /// <param name="seconds">How long they run before the picture.</param>
    /// <param name="pitch">Degrees that the camera looks down.</param>
    public static void Grid(Photographer photographer, string name, Func<IEnumerable<SceneObject>> things,
        int columns = 4, float spacing = 5, float seconds = 0, float pitch = 40, int width = 1440, int height = 1080)
    {
        if (!photographer.Wants(name))
            return;

        using var room = new Showroom();
        var all = things().ToList();
        var cells = new Vector2(Math.Min(columns, all.Count), (all.Count + columns - 1) / columns);
        for (int i = 0; i < all.Count; i++)
        {
            var cell = (new Vector2(i % columns, i / columns) - (cells - Vector2.One) / 2) * spacing;
            all[i].Transform.LocalPosition += new Vector3(cell.X, 0, -cell.Y);
            room.Add(all[i]);
        }
        room.AddFloor();

        room.Camera.FieldOfView = 40;
        room.Camera.Aspect = (float)width / height;
        var seen = new Vector2(cells.X + 0.6f, cells.Y * float.SinPi(pitch / 180) + 0.9f) * spacing;
        var distances = seen / 2 / room.Camera.HalfView;
        var middle = new Vector3(0, spacing / 5, -spacing * (cells.Y - 1) / 10);
        var back = Vector3.Transform(-Vector3.UnitZ, Euler.Rotation(pitch, 0, 0));
        room.Look(middle + back * MathF.Max(distances.X, distances.Y), middle);
        room.Run(seconds);
        photographer.Shoot(name, width, height);
    }

    public SceneObject Add(SceneObject thing) => App.Scenes.Main.Add(thing);

    public void AddFloor() => Add(new SceneObject("Floor", new MeshRenderer(Floor) { CastsShadow = false }));

    public void Look(Vector3 from, Vector3 at)
    {
        Camera.Transform.Position = from;
        Camera.Transform.LookAt(at);
    }

    /// <summary>Stands the camera where a run has it when the runner is at <paramref name="z"/>.</summary>
    public void LookDownTrack(float z = 0)
    {
        var (rig, runner) = (new CameraRig(), new Vector3(0, 0, z));
        Look(runner + rig.Offset, runner + rig.LookAhead);
    }

    /// <summary>Plays at least one frame, and throws whatever went wrong in it.</summary>
    public void Run(float seconds = 0)
    {
        for (int frame = 0; frame < Math.Max(1, seconds / FrameSeconds); frame++)
            App.Step(FrameSeconds);
        if (faults.Count > 0)
            throw new AggregateException(faults);
    }

    public void Dispose() => App.Dispose();
}
