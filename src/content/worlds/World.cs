namespace Zorvane.Content;

/// <summary>
/// The look of one era. Its meshes are built when first needed and shared by all its levels. The preloader may build
/// one while the game does; then both keep the one that was finished first.
/// </summary>
public abstract class World
{
    public const int TargetTiers = 5;

    const int StretchKinds = 4;

    static readonly World[] Eras =
    [
        new Meadow(), new PineForest(), new Desert(), new Snowfield(), new Harbour(), new Jungle(), new Farmland(),
        new Rooftops(), new SpaceStation(),
    ];

    static readonly Color[] TierColors =
        [Color.Hex(0x3ECF55), Color.Hex(0x38A8FF), Color.Hex(0xA765FF), Color.Hex(0xFF9F2E), Color.Hex(0xFF4B55)];

    readonly Stretch?[] stretches = new Stretch[StretchKinds];
    readonly Mesh?[] targets = new Mesh[TargetTiers];
    AgeGate? ageGate;
    Vista? horizon;

    public abstract string Name { get; }

    /// <summary>Colours the track's bands, which are the same mesh in every era.</summary>
    public Material TrackMaterial => field ??= new Material { Tint = TrackColor };

    public AgeGate AgeGate => ageGate ?? FirstBuilt.Keep(ref ageGate, Gate());

    protected abstract Color TrackColor { get; }

    /// <summary>What falls or floats through the air.</summary>
    protected abstract ParticleStyle Weather { get; }

    Vista Horizon
    {
        get
        {
            if (horizon is { } painted)
                return painted;
            var vista = new Vista(Air().FogColor);
            Paint(vista);
            return FirstBuilt.Keep(ref horizon, vista);
        }
    }

    public static int Count => Eras.Length;

    public static World Of(int era) => Eras.AtClamped(era);

    /// <summary>A target with its foot at the origin, a plain face at z = -1.5 and a flat top at y = 2.3.</summary>
    public Mesh FinishTarget(int tier)
    {
        tier = Math.Clamp(tier, 0, TargetTiers - 1);
        return targets[tier] ?? FirstBuilt.Keep(ref targets[tier], Target(TierColors[tier]).Lifted(0.35f).ToMesh());
    }

    /// <summary>Lets go of the meshes built so far. A level that is declared later builds them again.</summary>
    public void LetGo()
    {
        Array.Clear(stretches);
        Array.Clear(targets);
        (ageGate, horizon) = (null, null);
    }

    public SceneObject Declare(int level) => Declare(level, out _);

    /// <summary>The sky, the track and all that stands beside it, laid out differently for each level.</summary>
    public SceneObject Declare(int level, out MeshRenderer track) => new(Name,
        new SceneObject("Track", track = new MeshRenderer(Roadway.Bands, TrackMaterial) { CastsShadow = false }),
        Roadway.StartLine(),
        Roadway.FinishLine(),
        Scenery(level),
        new SceneObject("Light", Air(), new Sun { Direction = Sight.ToSun }),
        new SceneObject("Sky", new Backdrop(), Horizon.Declare(), Skies.Declare(Weather)));

    protected abstract Atmosphere Air();

    /// <summary>Lays out one of the few kinds of stretch that the scenery is pieced together from.</summary>
    private protected abstract void Furnish(Plot plot);

    /// <summary>Sets the landmark and what surrounds it on the horizon.</summary>
    private protected abstract void Paint(Vista vista);

    protected abstract Shape Target(Color color);

    protected abstract AgeGate Gate();

    SceneObject Scenery(int level)
    {
        var scenery = new SceneObject("Scenery");
        var random = new Random(level);
        int kind = level & (StretchKinds - 1);
        for (float z = Roadway.NearZ; z < Roadway.FarZ; z += Plot.Length)
        {
            scenery.With(StretchOf(kind).Declare().At(0, 0, z));

            // Never the same kind twice running.
            kind = (kind + random.Next(1, StretchKinds)) % StretchKinds;
        }
        return scenery;
    }

    Stretch StretchOf(int kind)
    {
        if (stretches[kind] is { } built)
            return built;
        var plot = new Plot(kind);
        Furnish(plot);
        return FirstBuilt.Keep(ref stretches[kind], plot.ToStretch());
    }
}
