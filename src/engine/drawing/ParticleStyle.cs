namespace Zorvane.Engine;

public enum ParticleShape
{
    /// <summary>A soft glow.</summary>
    Dot,
    Disc,

    /// <summary>A streak that lies along its flight and is longer the faster it flies.</summary>
    Spark,
    Star,

    /// <summary>A four-pointed glint.</summary>
    Twinkle,

    /// <summary>A spiky blast, as at a muzzle.</summary>
    Flash,
    Ring,

    /// <summary>A slip of paper that flutters.</summary>
    Confetti,
    Smoke,
    Chunk,
    Flame,
    Bolt,

    /// <summary>A chevron that points up, or down at an angle of 180.</summary>
    Arrow,
}

/// <summary>A number that each particle draws for itself. Write one number, or a pair.</summary>
public readonly record struct Varied(float Min, float Max)
{
    public static implicit operator Varied(float value) => new(value, value);

    public static implicit operator Varied((float Min, float Max) pair) => new(pair.Min, pair.Max);
}

/// <summary>One kind of particle in an effect. Lengths and directions are in the emitter's own space.</summary>
public sealed record ParticleStyle(ParticleShape Shape)
{
    /// <summary>How many appear at once when the emitter plays.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds from a particle's turn to its appearance.</summary>
    public Varied Delay { get; init; }

    public Varied Life { get; init; } = 0.5f;

    /// <summary>The size of the box, around the emitter, in which particles start.</summary>
    public Vector3 Box { get; init; }

    /// <summary>From the emitter to the middle of where particles are born.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>How far along its direction a particle starts.</summary>
    public Varied Radius { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees off <see cref="Direction"/>: (0, 20) is a cone, 90 a ring, (0, 180) a whole sphere.</summary>
    public Varied Cone { get; init; } = (0, 180);

    public Varied Speed { get; init; }

    /// <summary>Pulls down, in the emitter's sense of it when <see cref="Local"/>; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air takes the speed away: a particle coasts its speed divided by this.</summary>
    public float Drag { get; init; }

    public Varied Size { get; init; } = 0.5f;

    /// <summary>The size at the end of life, as a multiple of the first. Growth starts fast, shrinking late.</summary>
    public float EndScale { get; init; } = 1;

    public Varied Angle { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Varied Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public Color? EndColor { get; init; }

    /// <summary>The share of life, at its start, spent fading in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of life, at its end, spent fading out.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>0 covers what is behind, 1 only adds light to it (and so vanishes against a bright track).</summary>
    public float Additive { get; init; }

    /// <summary>Lies level with the ground instead of facing the camera.</summary>
    public bool Flat { get; init; }

    /// <summary>Moves with the emitter instead of staying where it was let go.</summary>
    public bool Local { get; init; }

    internal float LongestLife => Delay.Max + Life.Max;
}
