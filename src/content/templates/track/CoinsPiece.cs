/*
 * Lays coins one gap apart along the track and eases their sideways position from the first lane
 * to the second. A straight trail is the same case with both lanes equal.
 */
namespace Zorvane.Content;

/// <summary>A trail of coins that begins at its stop, straight or sweeping from one lane over to another.</summary>
public sealed record CoinsPiece(Lane From, Lane To, int Count) : Piece
{
    public const float Gap = 2.6f;

    public override SceneObject Declare(int era) => new("Coins", [.. Enumerable.Range(0, Count).Select(Coin)]);

    SceneObject Coin(int index)
    {
        // With five coins the third has a share of 0.5, midway between the lanes. The Max keeps a
        // single coin from dividing zero by zero, so it lies in the From lane.
        float share = Ease.InOutSine.Apply(index / MathF.Max(Count - 1, 1));
        // Each coin is turned 22 degrees further back than the one before, so the spin runs along
        // the trail as a wave.
        return new SceneObject("Coin", new MoneyHandler(), TrackParts.Footprint(2, 2.5f, 0.6f),
            CoinModels.Standing.Shown().At(0, 1.3f, 0).Turned(0, -22 * index, 0).With(new Spinner(0, 150, 0)))
            .At(float.Lerp((int)From, (int)To, share), 0, index * Gap).Tagged(Tags.Money);
    }
}

public static partial class TrackPlan
{
    public static CoinsPiece Coins(Lane lane, int count = 3) => new(lane, lane, count);

    public static CoinsPiece Coins(Lane from, Lane to, int count = 5) => new(from, to, count);
}
