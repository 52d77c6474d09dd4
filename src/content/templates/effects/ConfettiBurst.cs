using static Zorvane.Content.Palette;

namespace Zorvane.Content;

/// <summary>The pooled confetti of the reward screens. It goes off under a widget, in the canvas's units.</summary>
public sealed class ConfettiBurst : Component
{
    static readonly ParticleStyle Scraps = new(ParticleShape.Confetti)
    {
        Burst = 40,
        Life = (0.9f, 1.5f),
        Direction = Vector3.UnitZ,
        Cone = 90,
        Speed = (300, 1700),
        Gravity = 1100,
        Drag = 4,
        Size = (28, 44),
        Spin = (-400, 400),
        Colors = [Gold, Pink, Cyan, Green, Red, Paper],
        Local = true,
    };

    static readonly ParticleStyle Ring = new(ParticleShape.Ring)
    {
        Burst = 1,
        Life = 0.35f,
        Size = 120,
        EndScale = 4.5f,
        FadeOut = 0.8f,
        Local = true,
    };

    public static SceneObject Declare() => new(nameof(PoolName.ConfettiExplosion),
        new ConfettiBurst(),
        new ParticleEmitter(Ring, Scraps) { DeactivateWhenDone = true, OnTop = true });

    // The pool hands it over with the size and the bearing that it had in the world.
    protected override void OnEnable()
    {
        Object.Scaled(1).Turned(0, 0, 0);
        AudioManager.Instance.Play(Audio.Money);
    }

    // Or it would go off again when its screen is next opened.
    protected override void OnDisable() => Object.IsActive = false;
}
