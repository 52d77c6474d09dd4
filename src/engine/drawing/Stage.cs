namespace Zorvane.Engine;

/// <summary>All that is running in one app and has a say in its picture: what a renderer walks each frame.</summary>
public sealed class Stage
{
    public static Stage Current => App.Shared<Stage>();

    public Roster<MeshRenderer> Meshes { get; } = new();

    public Roster<ParticleEmitter> Emitters { get; } = new();

    public Roster<Trail> Trails { get; } = new();

    public Roster<Graphic> Graphics { get; } = new();

    internal List<Camera> Cameras { get; } = [];

    internal List<CameraRig> Rigs { get; } = [];

    internal List<Sun> Suns { get; } = [];

    internal List<Atmosphere> Atmospheres { get; } = [];

    /// <summary>Apart from <see cref="Chance"/>, so that adding an effect never changes how a run plays.</summary>
    internal Random EffectSeeds { get; } = new(0);
}
