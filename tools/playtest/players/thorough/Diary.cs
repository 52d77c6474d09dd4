using System.Text.Json.Nodes;

namespace Zorvane.Playtest;

/// <summary>The offers that a player has taken and the rewards that have come of them, counted by kind.</summary>
public sealed class Diary
{
    public Dictionary<string, int> Offers { get; } = [];

    public Dictionary<string, int> Rewards { get; } = [];

    public List<int> OffersPerLevel { get; } = [];

    public int OffersThisLevel => OffersPerLevel[^1];

    public void BeginLevel() => OffersPerLevel.Add(0);

    public void NoteOffer(string kind)
    {
        Offers[kind] = Offers.GetValueOrDefault(kind) + 1;
        OffersPerLevel[^1]++;
    }

    public void NoteReward(string kind) => Rewards[kind] = Rewards.GetValueOrDefault(kind) + 1;

    public JsonObject ToJson() => new() { ["offers"] = Json.Counts(Offers), ["rewards"] = Json.Counts(Rewards) };
}
