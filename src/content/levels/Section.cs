namespace Zorvane.Content;

/// <summary>
/// A hand-made stretch of track that poses one choice. It begins at z = 0; what lies flat on the track may lead up to
/// it from before that.
/// </summary>
public sealed record Section(params Stop[] Stops)
{
    /// <summary>How much of the track it takes, not counting the run-up to the next section.</summary>
    public float Depth { get; init; } = Stops[^1].Z;

    public Section Mirrored => this with { Stops = new Layout(Stops).Map(Mirror).Stops };

    static Piece Mirror(Piece piece) => piece switch
    {
        GatePair pair => new GatePair(pair.Right, pair.Left),
        GatePiece gate => gate with { X = -gate.X },
        FillPiece fill => fill with { Count = Across(fill.Count), Evolve = Across(fill.Evolve) },
        CoinsPiece coins => coins with { From = Across(coins.From), To = Across(coins.To) },
        BarPiece bar => bar with { Lane = Across(bar.Lane) },
        TrapPiece trap => trap with { Lane = Across(trap.Lane) },
        SpeedBandPiece band => band with { Lane = Across(band.Lane) },
        MonsterPiece monster => monster with { Lane = Across(monster.Lane) },
        BouncerPiece prop => prop with { Lane = Across(prop.Lane) },
        WobblerPiece prop => prop with { Lane = Across(prop.Lane) },
        SeedlingPiece prop => prop with { Lane = Across(prop.Lane) },
        _ => piece,
    };

    static Lane Across(Lane lane) => (Lane)(-(int)lane);

    static Lane? Across(Lane? lane) => lane is { } taken ? Across(taken) : null;
}
