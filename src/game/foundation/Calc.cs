using System.Globalization;

namespace Zorvane.Game;

/// <summary>The text of every number on a counter, a gate or a target.</summary>
public static class Calc
{
    static readonly string[] Formats = ["F0", "F1", "F2", "F3", "F4", "F5", "F6", "F7"];

    /// <summary>A value is whole when its first two decimals are 0: 3.004 reads "3", 2.999 reads "3.0".</summary>
    public static string LimitedFloatWithDot(float value, int digit, bool removeDigitsWhenInt)
    {
        float cut = MathF.Truncate(value * 100) / 100;
        string text = removeDigitsWhenInt && float.IsInteger(cut)
            ? cut.ToString("F0", CultureInfo.InvariantCulture)
            : value.ToString(Formats.AtClamped(digit), CultureInfo.InvariantCulture);

        // What is left of a small negative number would read "-0.0".
        return text.AsSpan().ContainsAnyExcept("-0.") ? text : text.TrimStart('-');
    }
}
