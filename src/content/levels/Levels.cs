namespace Zorvane.Content;

/// <summary>
/// Every level of every era. A level is a row of sections, written for a fresh weapon and toughened by its place in
/// the list. Each offers about as much as the one before it, so that it is the upgrades that carry a run further.
/// </summary>
public static partial class Levels
{
    /// <summary>Anything nearer would be covered by the menu.</summary>
    const float FirstZ = 28;

    /// <summary>From here on the weapon needs a free line to the finish field.</summary>
    const float LastZ = 170;

    static readonly Func<Section[][]>[] Eras =
        [Meadow, PineForest, Desert, Snowfield, Harbour, Jungle, Farmland, Rooftops, SpaceStation];

    /// <param name="position">The level's place in the era's list, from 1.</param>
    public static Layout Of(int era, int position) =>
        Spread(Eras[era]()[position - 1]).Map(piece => Toughened(piece, levelsIn: position - 1));

    /// <summary>Shares out the spare track evenly between the sections.</summary>
    static Layout Spread(Section[] sections)
    {
        float z = FirstZ - sections[0].Stops[0].Z;
        float gap = (LastZ - z - sections.Sum(section => section.Depth)) / (sections.Length - 1);
        List<Stop> stops = [];
        foreach (var section in sections)
        {
            stops.AddRange(section.Stops.Select(stop => stop with { Z = MathF.Round(z) + stop.Z }));
            z += section.Depth + gap;
        }
        return new Layout([.. stops]);
    }

    // The weapon grows through an era, and what it shoots at keeps step.
    static Piece Toughened(Piece piece, int levelsIn) => piece switch
    {
        GatePair pair => new GatePair(Toughened(pair.Left, levelsIn), Toughened(pair.Right, levelsIn)),
        GatePiece gate => Toughened(gate, levelsIn),
        BarPiece bar => bar with { Health = bar.Health * (1 + levelsIn / 2f) },
        MonsterPiece monster => monster with { Health = monster.Health * (1 + levelsIn / 2f) },
        SeedlingPiece plant => plant with { Health = plant.Health * (1 + levelsIn / 2f) },
        FillPiece fill => fill.Evolved(fill.Level + levelsIn / 2),
        _ => piece,
    };

    static GatePiece Toughened(GatePiece gate, int levelsIn) => gate with
    {
        PlankHits = gate.PlankHits > 0 ? gate.PlankHits + levelsIn / 2 : 0,
        BrickHits = gate.BrickHits > 0 ? gate.BrickHits + levelsIn / 2 : 0,
    };
}
