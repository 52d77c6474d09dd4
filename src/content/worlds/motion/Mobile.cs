namespace Zorvane.Content;

/// <summary>An endless movement: a steady spin, and a swing and a glide that go to and fro once a period.</summary>
sealed record Movement
{
    /// <summary>Degrees a second.</summary>
    public Vector3 Spin { get; init; }

    public Vector3 Swing { get; init; }

    public Vector3 Glide { get; init; }

    /// <summary>The share by which the size swells and shrinks.</summary>
    public float Throb { get; init; }

    public float Period { get; init; } = 3;
}

/// <summary>Keeps a piece of scenery in its <see cref="Movement"/>.</summary>
sealed class Mobile(Movement movement) : Component, IUpdate
{
    Vector3 home;
    float age;

    public void Update()
    {
        age += Time.Delta;
        float wave = MathF.Sin(age * MathF.Tau / movement.Period);
        Transform.LocalPosition = home + movement.Glide * wave;
        Transform.LocalAngles = movement.Spin * age + movement.Swing * wave;
        Transform.LocalScale = new Vector3(1 + movement.Throb * wave);
    }

    protected override void OnCreate()
    {
        home = Transform.LocalPosition;

        // Neighbours start out of step.
        age = Transform.Position.Z * 0.37f + home.X;
    }
}
