namespace Zorvane.Engine;

/// <summary>The one directional light. Its colour is the <see cref="Atmosphere"/>'s.</summary>
public sealed class Sun : Component
{
    /// <summary>Up and to the left, behind a camera that looks down the track.</summary>
    public static readonly Vector3 UsualDirection = Vector3.Normalize(new Vector3(-0.46f, 0.76f, -0.46f));

    public static Sun? Current => Stage.Current.Suns is [.., var newest] ? newest : null;

    /// <summary>Points from the ground to the sun.</summary>
    public Vector3 Direction { get; set => field = Vector3.Normalize(value); } = UsualDirection;

    public bool CastsShadows { get; set; } = true;

    protected override void OnEnable() => Stage.Current.Suns.Add(this);

    protected override void OnDisable() => Stage.Current.Suns.Remove(this);
}
