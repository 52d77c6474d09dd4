namespace Zorvane.Engine;

/// <summary>A ribbon along the way its object came, which narrows and fades towards its end.</summary>
public sealed class Trail : Visual, ILateUpdate
{
    /// <summary>The most points that <see cref="Trace"/> gives.</summary>
    public const int MostPoints = Marks + 1;

    const int Marks = 8;

    (Vector3 Position, double Time)[]? marks;
    int marksMade;
    double now;

    /// <summary>How long a point of the way stays part of the ribbon.</summary>
    public float Seconds { get; init; } = 0.15f;

    /// <summary>At the head, in the object's own units.</summary>
    public float Width { get; init; } = 0.3f;

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour that the ribbon turns to as it fades.</summary>
    public Color? EndColor { get; init; }

    /// <summary>0 covers what is behind, 1 only adds light to it.</summary>
    public float Additive { get; init; }

    /// <summary>Forgets the way so far, so that a jump leaves no streak.</summary>
    public void Clear() => marksMade = 0;

    /// <summary>The ribbon's points from head to tail, each with its share of the way from 0 to 1.</summary>
    public Span<(Vector3 Position, float Share)> Trace(Span<(Vector3 Position, float Share)> points)
    {
        int count = 0;
        points[count++] = (Transform.Position, 0);
        for (int i = marksMade - 1; i >= Math.Max(0, marksMade - Marks) && points[count - 1].Share < 1; i--)
        {
            var (position, time) = marks![i % Marks];
            var ahead = points[count - 1];
            float share = (float)(now - time) / Seconds;
            if (share > 1)
                position = Vector3.Lerp(ahead.Position, position, (1 - ahead.Share) / (share - ahead.Share));
            if (position != ahead.Position)
                points[count++] = (position, MathF.Min(share, 1));
        }
        return points[..count];
    }

    public void LateUpdate()
    {
        now += Time.Delta;
        marks ??= new (Vector3, double)[Marks];
        if (marksMade == 0 || now - marks[(marksMade - 1) % Marks].Time >= Seconds / (Marks - 1))
            marks[marksMade++ % Marks] = (Transform.Position, now);
    }

    protected override void OnEnable() => Stage.Current.Trails.Add(this);

    protected override void OnDisable()
    {
        Stage.Current.Trails.Remove(this);
        Clear();
    }
}
