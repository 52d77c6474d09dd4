using static Zorvane.Content.Shapes;
using static Zorvane.Content.TrackParts;

namespace Zorvane.Content;

/// <summary>A banner across the track, and behind it the spots where earned bullets wait for the magazine.</summary>
public sealed record ReloaderPiece(int Spots) : Piece
{
    const int SpotsPerRow = 6;
    const float SpotGap = 1.8f;
    const float Width = 2 * Roadway.HalfWidth;
    const float HeaderY = 5.7f;

    // Far enough on for most bullets to have jumped before the weapon is over them.
    const float FirstRowZ = 5;

    static Mesh Arch => field ??= Model(
        Group(
            Cylinder(0.26f, HeaderY, Palette.Paper, 8).At(0, HeaderY / 2, 0),
            Cylinder(0.5f, 0.8f, Palette.Orange, 10, round: 0.15f).At(0, 0.3f, 0)).At(Width / 2 + 0.2f, 0, 0).Paired(),
        Box(Width + 1.4f, 1.9f, 0.6f, default, round: 0.28f, steps: 2)
            .Shaded(Palette.Blue.Darker(0.2f), Palette.Blue.Lighter(0.15f)).Glowing(0.5f).At(0, HeaderY, 0));

    // Clear in the middle, where the spots are seen through it.
    static Mesh Curtain => field ??= Model(Haze(0, 1.2f, from: 0.6f, to: 0), Haze(3.2f, HeaderY, from: 0, to: 0.65f));

    static Mesh Socket => field ??= Model(
        Ring(0.68f, 0.13f, Palette.Cyan, 12, 4).Glowing(0.7f).At(0, 0.16f, 0),
        Cylinder(0.65f, 0.04f, Palette.Ink, 12).At(0, 0.13f, 0));

    static Mesh Pad => field ??= Model(
        Box(Width, 0.1f, 1, Palette.Paper, round: 0).At(0, 0.03f, 0),
        Box(Width - 0.4f, 0.1f, 0.92f, Palette.Panel.Lighter(0.08f), round: 0).At(0, 0.06f, 0));

    int Rows => (Spots + SpotsPerRow - 1) / SpotsPerRow;

    public override SceneObject Declare(int era)
    {
        Vector3[] seats = [.. Enumerable.Range(0, Spots).Select(Seat)];
        SceneObject[] spots = [.. seats.Select(seat => Spot(seat, era))];
        var area = new MiniGameArea { bulletSpots = [.. spots.Select(spot => spot.Transform)] };

        return new SceneObject("Reloader", area,
            new BoxCollider(Width, 5, 0.5f) { Center = new Vector3(0, 2.5f, -FirstRowZ) },
            Banner().At(0, 0, -FirstRowZ).AsTransform(out area.minigameBanner),
            new SceneObject("Pad", Shadowless(Pad))
                .Scaled(1, 1, Rows * SpotGap + 1).At(0, 0, (Rows - 1) * SpotGap / 2))
            .With([.. spots, .. seats.Select(seat => new SceneObject("Socket",
                Shadowless(Socket)).At(seat))])
            .At(0, 0, FirstRowZ).Tagged(Tags.Minigame);
    }

    static Shape Haze(float bottom, float top, float from, float to) =>
        Sheet(Width, top - bottom, default).Turned(-90, 0, 0).At(0, (bottom + top) / 2, 0)
            .Shaded(Palette.Cyan.WithAlpha(from), Palette.Cyan.WithAlpha(to)).Glowing();

    static SceneObject Banner() => Arch.Shown("Banner").With(
        Shadowless(Curtain),
        new SceneObject("Text", CanvasRect.Box(7, 2), new Label("RELOAD", 1.55f)).At(0, HeaderY, -0.35f),
        Emblem(Icons.Bullet, 1.7f).At(-4.9f, HeaderY, -0.35f),
        Emblem(Icons.Bullet, 1.7f).At(4.9f, HeaderY, -0.35f));

    // A bullet takes its era's pose in a spot, so the spot is turned and shifted against that: all end up standing.
    static SceneObject Spot(Vector3 seat, int era)
    {
        var (z, angles) = EraWeapon.Of(era).SpotPose;
        var turn = FillModels.Upright * Quaternion.Inverse(Euler.Rotation(angles ?? default));
        float height = MathF.Min(Arsenal.Of(era).Bullets[0].Size.Z * 1.25f, 1.2f);

        var spot = new SceneObject("Spot")
            .At(seat + Vector3.UnitY * height - Vector3.Transform(Vector3.UnitZ * z, turn));
        spot.Transform.LocalRotation = turn;
        return spot;
    }

    Vector3 Seat(int index)
    {
        var (row, column) = Math.DivRem(index, SpotsPerRow);
        int inRow = Math.Min(SpotsPerRow, Spots - row * SpotsPerRow);
        return new Vector3(column - (inRow - 1) / 2f, 0, row) * SpotGap;
    }
}

public static partial class TrackPlan
{
    /// <summary>Bullets beyond its spots are lost. It wants 20 units after a holder, and 14 of clear track.</summary>
    public static ReloaderPiece Reloader(int spots) => new(spots);
}
