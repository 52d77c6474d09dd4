using System.Globalization;

namespace Zorvane.Game;

/// <summary>The text of every number on a counter, a gate or a target.</summary>
public static class Calc
{
    static readonly string[] Formats = ["F0", "F1", "F2", "F3", "F4", "F5", "F6", "F7"];

    /// <summary>A value is whole when its first two decimals are 0: 3.004 reads "3", 2.999 reads "3.0".</summary>
    public static string LimitedFloatWithDot(float value, int digit, bool removeDigitsWhenInt) =>
        LimitedFloatWithDot(value, digit, removeDigitsWhenInt, prefix: "", shown: null);

    /// <summary>
    /// The same after a prefix, as one new text; or <paramref name="shown"/> itself when it reads that already, so
    /// that a counter hit again and again makes a text only when what it shows changes.
    /// </summary>
    public static string LimitedFloatWithDot(
        float value, int digit, bool removeDigitsWhenInt, string prefix, string? shown)
    {
        float cut = MathF.Truncate(value * 100) / 100;
        bool whole = removeDigitsWhenInt && float.IsInteger(cut);
        Span<char> room = stackalloc char[64];
        if (!(whole ? cut : value).TryFormat(
                room, out int length, whole ? "F0" : Formats.AtClamped(digit), CultureInfo.InvariantCulture))
            return prefix + LimitedFloatWithDot(value, digit, removeDigitsWhenInt);

        // What is left of a small negative number would read "-0.0".
        ReadOnlySpan<char> text = room[..length];
        if (!text.ContainsAnyExcept("-0."))
            text = text.TrimStart('-');
        return shown is not null && shown.Length == prefix.Length + text.Length && shown.StartsWith(prefix,
            StringComparison.Ordinal) && shown.AsSpan(prefix.Length).SequenceEqual(text)
            ? shown
            : string.Concat(prefix, text);
    }
}
