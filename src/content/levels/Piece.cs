namespace Zorvane.Content;

/// <summary>The three lanes, each named by its x.</summary>
public enum Lane
{
    Left = -4,
    Middle = 0,
    Right = 4,
}

/// <summary>Something that a level puts on its track. It is plain data until the level is declared.</summary>
public abstract record Piece
{
    /// <summary>The piece as it stands at z = 0.</summary>
    public abstract SceneObject Declare(int era);
}

/// <summary>A piece that can swing across the track; with no speed it stands.</summary>
public abstract record MovablePiece : Piece
{
    public float SlideSpeed { get; init; }
}

/// <summary>The pieces that stand at one distance down the track.</summary>
public sealed record Stop(float Z, Piece[] Pieces);

/// <summary>A level, from the start line to the finish line.</summary>
public sealed record Layout(Stop[] Stops)
{
    public SceneObject Declare(int era)
    {
        var pieces = new SceneObject("Pieces", [.. Stops.Select(stop =>
            new SceneObject("Stop", [.. stop.Pieces.Select(piece => piece.Declare(era))]).At(0, 0, stop.Z))]);
        return pieces.With(Conveyor.Declare(pieces));
    }

    public Layout Map(Func<Piece, Piece> change) =>
        new([.. Stops.Select(stop => stop with { Pieces = [.. stop.Pieces.Select(change)] })]);
}

/// <summary>The words that levels are written in.</summary>
public static partial class TrackPlan
{
    public static Layout Track(params Stop[] stops) => new(stops);

    public static Stop At(float z, params Piece[] pieces) => new(z, pieces);

    /// <summary>Swings a lone gate, a bar, a trap or fill targets across the track.</summary>
    public static T Sliding<T>(T piece, float speed = 3) where T : MovablePiece => piece with { SlideSpeed = speed };
}
