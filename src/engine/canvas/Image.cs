namespace Zorvane.Engine;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillDirection
{
    Right,
    Up,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

/// <summary>A tinted sprite, or with none a plain colour. A sprite that has a border is sliced.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fits the sprite into the box instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Multiplies a sliced sprite's border, which shrinks further when the box is too small for it.</summary>
    public float BorderScale { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>The share of the picture that shows.</summary>
    public float FillAmount { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;
}
