using System.Text.Json.Nodes;

namespace Zorvane.Playtest;

/// <summary>Prints each figure beside its bar as it comes in, and all of them as JSON at the end.</summary>
public sealed class Scorecard(TextWriter output)
{
    readonly JsonObject figures = [];
    readonly JsonArray missed = [];

    public void AtMost(string key, double value, double bar, string remark) =>
        Add(key, value, $"<= {bar}", value <= bar, remark);

    public void AtLeast(string key, double value, double bar, string remark) =>
        Add(key, value, $">= {bar}", value >= bar, remark);

    /// <summary>A figure with no bar of its own, such as one that a ratio is worked out from.</summary>
    public void Note(string key, double value, string remark) => Add(key, value, "", holds: true, remark, status: "");

    /// <returns>Whether every bar held.</returns>
    public bool Close()
    {
        figures["missed"] = missed;
        output.WriteLine(figures.ToJsonString());
        return missed.Count == 0;
    }

    void Add(string key, double value, string bar, bool holds, string remark, string? status = null)
    {
        figures[key] = value = Math.Round(value, 2);
        if (!holds)
            missed.Add((JsonNode)key);
        output.WriteLine($"{key,-30}{value,9}  {bar,-9}{status ?? (holds ? "ok" : "MISSED"),-8}{remark}");
    }
}

static class Statistics
{
    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[Math.Min(sorted.Length * percent / 100, sorted.Length - 1)];
    }
}
