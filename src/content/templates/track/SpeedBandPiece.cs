using static Zorvane.Content.Shapes;
using static Zorvane.Content.TrackParts;

namespace Zorvane.Content;

/// <summary>A strip of scrolling arrows that changes the runner's speed. It begins at its stop.</summary>
public sealed record SpeedBandPiece(Lane Lane, float Speed) : Piece
{
    public const float Length = Tiles * TileLength;

    const int Tiles = 2;
    const float TileLength = 5;
    const float Width = 3.2f;

    // A band that boosts turns itself about, so the arrows are laid pointing back at the runner.
    static Mesh Arrows => field ??= Model(Sheet(Width, TileLength, Color.White).Turned(0, 180, 0)
        .At(0, 0.1f, (TileLength - Length) / 2).Repeated(Tiles, 0, 0, TileLength));

    static Mesh Frame => field ??= Model(
        Box(Width + 0.5f, 0.14f, Length + 0.5f, Palette.Panel, round: 0.06f),
        Box(0.2f, 0.2f, Length + 0.3f, Palette.Paper, round: 0.08f).At(Width / 2 + 0.1f, 0.1f, 0).Paired());

    /// <summary>The boosting look, then the braking one. They scroll, so each app has its own.</summary>
    public static Material[] Materials() =>
        [new() { Texture = Fast, Unlit = true }, new() { Texture = Slow, Unlit = true }];

    static SvgSprite Fast => field ??= Chevrons.Tile("Fast", Palette.Green, Color.White, count: 2);

    static SvgSprite Slow => field ??= Chevrons.Tile("Slow", Palette.Red, Palette.Cream, count: 2);

    public override SceneObject Declare(int era)
    {
        var band = new SpeedObstacle { speed = Speed, meshRenderer = Shadowless(Arrows) };
        return new SceneObject("SpeedBand", band, band.meshRenderer, Shadowless(Frame),
            Footprint(Width - 0.8f, 2, Length))
            .At((int)Lane, 0, Length / 2).Tagged(Tags.SpeedObstacle);
    }
}

public static partial class TrackPlan
{
    public static SpeedBandPiece Boost(Lane lane, float speed = 5) => new(lane, speed);

    /// <summary>It buys time to shoot at whatever stands behind it.</summary>
    public static SpeedBandPiece Brake(Lane lane, float speed = 3) => new(lane, -speed);
}
