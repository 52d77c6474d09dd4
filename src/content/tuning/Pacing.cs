namespace Zorvane.Content;

/// <summary>How hard each era's finish field is, which decides how many levels the era takes.</summary>
public static class Pacing
{
    const float FirstRowHealth = 5;

    static readonly float[] LastRowHealth = [52, 125, 150, 155, 170, 175, 185, 185, 195];

    /// <summary>A target's health in tenths, at a depth into the field from 0 to 1.</summary>
    public static float FinishHealth(int era, float depth) =>
        MathF.Round(float.Lerp(FirstRowHealth, LastRowHealth[era], MathF.Pow(depth, 1.6f)));
}
