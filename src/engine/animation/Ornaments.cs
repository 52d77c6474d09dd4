namespace Zorvane.Engine;

/// <summary>Turns its object for ever about its own axes, in degrees per second.</summary>
public sealed class Spinner(float x, float y, float z) : Component, IUpdate
{
    /// <summary>Goes on while the game is paused.</summary>
    public bool InRealTime { get; init; }

    public void Update()
    {
        var turn = Euler.Rotation(new Vector3(x, y, z) * (InRealTime ? Time.RealDelta : Time.Delta));
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * turn);
    }
}

/// <summary>Floats its object up and down. It only adds its own sway, so the object can still be moved.</summary>
public sealed class Bobber(float height, float seconds) : Component, IUpdate
{
    float shown;

    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>A share of the period, to set neighbours apart.</summary>
    public float Phase { get; init; }

    /// <summary>Goes on while the game is paused.</summary>
    public bool InRealTime { get; init; }

    public void Update()
    {
        double now = (InRealTime ? Time.Real : Time.Game).Now;
        Sway(height * (float)Math.Sin(Math.Tau * (now / seconds + Phase)));
    }

    protected override void OnDisable() => Sway(0);

    void Sway(float offset)
    {
        Transform.LocalPosition += Axis * (offset - shown);
        shown = offset;
    }
}
