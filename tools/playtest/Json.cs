using System.Text.Json.Nodes;

namespace Zorvane.Playtest;

/// <summary>Pieces of the reports that the commands print.</summary>
static class Json
{
    public static JsonObject Counts<TKind>(Dictionary<TKind, int> counts) where TKind : notnull =>
        new(counts.OrderBy(each => each.Key)
            .Select(each => KeyValuePair.Create($"{each.Key}", (JsonNode?)each.Value)));
}
