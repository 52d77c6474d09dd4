namespace Zorvane.Game;

/// <summary>
/// Money is counted in whole cents. Sums of floats drift, and a balance of 19.999998 would read "20.0" and yet not
/// pay a price of 20; balances and prices rounded alike make equal sums equal.
/// </summary>
public static class Cents
{
    public static float Of(float amount) => MathF.Round(amount, 2);
}
