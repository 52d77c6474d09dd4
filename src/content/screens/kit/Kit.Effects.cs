namespace Zorvane.Content;

// Particles on the canvas, measured in its units.
public static partial class Kit
{
    static readonly ParticleStyle Paper = new(ParticleShape.Confetti)
    {
        Burst = 22,
        Rate = 14,
        Duration = 2.5f,
        Life = (3, 4.5f),
        Box = new Vector3(Screen.Width, 60, 0),
        Direction = -Vector3.UnitY,
        Cone = (0, 6),
        Speed = (170, 360),
        Size = (26, 40),
        Spin = (-200, 200),
        Colors = [Palette.Gold, Palette.Pink, Palette.Cyan, Palette.Green, Palette.Red, Palette.Violet],
        Local = true,
    };

    static readonly ParticleStyle Glitter = new(ParticleShape.Twinkle)
    {
        Burst = 9,
        Life = (0.3f, 0.55f),
        Direction = Vector3.UnitZ,
        Cone = 90,
        Speed = (4, 9),
        Drag = 5,
        Size = (0.35f, 0.7f),
        EndScale = 0,
        Colors = [Color.White, Palette.Yellow],
        Local = true,
    };

    /// <summary>A shower from the top of the screen, each time it is shown.</summary>
    public static SceneObject Confetti() =>
        Group("Confetti", 0, 0, new ParticleEmitter(Paper) { OnTop = true }).Top(-50);

    /// <summary>A burst of twinkles that reaches about as far as <paramref name="radius"/>.</summary>
    public static SceneObject Sparkles(float radius, bool whenShown = false) =>
        Group("Sparkles", 0, 0, new ParticleEmitter(Glitter) { OnTop = true, PlayOnEnable = whenShown })
            .Scaled(radius / 1.5f);

    /// <summary>Sparkles and a sound, each time it is shown.</summary>
    public static SceneObject Cheer(float radius, Audio sound) =>
        Sparkles(radius, whenShown: true).With(new Chime(sound));

    /// <summary>Sparkles and a sound, each time the list is called.</summary>
    public static SceneObject Celebration(CallbackList occasion, float radius, Audio sound)
    {
        var sparkles = Sparkles(radius).Wired(out ParticleEmitter burst);
        occasion.Add(() =>
        {
            burst.Play();
            AudioManager.Instance.Play(sound);
        });
        return sparkles;
    }

    /// <summary>Sparkles and a sound, each time the event is raised.</summary>
    public static SceneObject Celebration(GameEventType occasion, float radius, Audio sound)
    {
        CallbackList raised = [];
        return Celebration(raised, radius, sound).With(new Cue(occasion, raised.Invoke));
    }
}
