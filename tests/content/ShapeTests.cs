/*
 * Builds a set of solids and compares the volume their triangles enclose with the expected one.
 */
using static Zorvane.Content.Shapes;

namespace Zorvane.Tests;

public class ShapeTests
{
    static readonly Color Paint = Color.White;

    /// <summary>
    /// The box is 1 × 2 × 3 = 6, and the outline an L of area 3, one deep. Round solids are set
    /// slightly low, as flat sides cut inside the curve: the ball has 4.18, not 4.19.
    /// </summary>
    static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["sharp box"] = (Box(1, 2, 3, Paint, round: 0), 6),
        ["rounded box"] = (Box(1, 2, 3, Paint, round: 0.1f, steps: 2), 5.92f),
        ["ball"] = (Ball(1, Paint, sides: 48), 4.18f),
        ["cylinder"] = (Cylinder(1, 2, Paint, sides: 48), 6.27f),
        ["ring"] = (Ring(2, 0.5f, Paint, 48, 48), 9.85f),
        ["tube"] = (Tube(Bend(4, default, new(0, 1, 5), new(0, 0, 10)), 0.5f, Paint, sides: 48), 8.15f),
        ["hollow outline"] = (Extrude(Paint, 1, 0, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 3),
        ["mirrored"] = (Cone(1, 3, Paint, sides: 48).At(2, 0, 0).Paired(), 6.27f),
    };

    // A hole or a triangle that faces inward changes the volume, the more so away from the origin.
    [Fact]
    public void Solids_are_closed_and_face_outward() => Assert.All(Solids, solid =>
    {
        var mesh = solid.Value.Shape.At(5, 6, 7).ToMesh();
        // Adds the signed volumes of the tetrahedra from the origin to each triangle; an inward
        // triangle counts with the wrong sign.
        float volume = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
        // Compared as a ratio, so 2% is allowed at any size: 5.88 to 6.12 for the sharp box.
        Assert.Equal(1, volume / solid.Value.Volume, tolerance: 0.02);
    });
}
