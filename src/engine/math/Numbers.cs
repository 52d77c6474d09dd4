using System.Globalization;

namespace Zorvane.Engine;

public static class Numbers
{
    /// <summary>A float's ordinary text: the same in every language, and never "0.70000005".</summary>
    public static string ToText(this float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string ToText(this int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The entry at an index, or the nearest one when the index lies outside the table.</summary>
    public static T AtClamped<T>(this IReadOnlyList<T> table, int index) =>
        table[Math.Clamp(index, 0, table.Count - 1)];
}
