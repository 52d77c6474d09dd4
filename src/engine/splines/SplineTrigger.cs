namespace Zorvane.Engine;

/// <summary>A mark at a fraction of a spline's length that followers set off by crossing it forwards.</summary>
public sealed record SplineTrigger(string Name, double Fraction, Action<SplineFollower> Crossed);

/// <summary>Triggers that are set up and replaced together.</summary>
public sealed class SplineTriggerGroup
{
    public SplineTrigger[] Triggers { get; set; } = [];
}
