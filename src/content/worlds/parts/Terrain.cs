using static Zorvane.Content.Shapes;

namespace Zorvane.Content;

/// <summary>Faceted ground beside the track. Every stretch ends at the height at which the next begins.</summary>
static class Terrain
{
    const int Rows = 8;

    // The mesh is finest beside the track, where the camera comes close.
    static readonly float[] Columns = [6, 10, 13, 17, 22, 29, 38, 52, 75, 130];

    /// <summary>Level beside the track, rising into hills of about this height farther out.</summary>
    public static Func<float, float, float> Hills(float height, float from = 17) => (x, z) =>
    {
        float rise = Math.Clamp((MathF.Abs(x) - from) / 30, 0, 1);
        return Plot.GroundY + height * rise * (0.7f + 0.3f * MathF.Sin(z * MathF.Tau / Plot.Length + x * 0.13f));
    };

    /// <summary>Lays ground whose facets each take a colour between two.</summary>
    public static void Ground(this Plot plot, Color dark, Color light)
    {
        plot.Ground(Plot.Left, dark, light);
        plot.Ground(Plot.Right, dark, light);
    }

    public static void Ground(this Plot plot, int side, Color dark, Color light)
    {
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns.Length - 1; column++)
            {
                var (a, b) = (Corner(column, row), Corner(column + 1, row));
                var (c, d) = (Corner(column + 1, row + 1), Corner(column, row + 1));
                plot.Lay((row + column) % 2 == 0 ? [Facet(a, b, c), Facet(a, c, d)] : [Facet(a, b, d), Facet(b, c, d)]);
            }
        }

        Vector3 Corner(int column, int row)
        {
            var (x, z) = (side * Columns[column], row * Plot.Length / Rows);
            return new Vector3(x, plot.Height(x, z), z);
        }

        Shape Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            var surface = new Surface(Color.Lerp(dark, light, plot.Between(0, 1)));
            surface.Triangle(surface.Add(a, Vector3.UnitY), surface.Add(b, Vector3.UnitY),
                surface.Add(c, Vector3.UnitY));
            return surface.ToShape().Faceted();
        }
    }

    /// <summary>Joints across the track at every band, and staggered ones along it.</summary>
    public static void Flagstones(this Plot plot, int across, Color joint, float width = 0.1f)
    {
        const float Wide = 2 * Roadway.HalfWidth;
        const float Long = Roadway.BandLength;
        plot.Lay(Plot.Row((int)(Plot.Length / Long), row => Group(
            Sheet(Wide, width * 1.4f, joint).At(0, 0, -Long / 2),
            Sheet(width, Long, joint).Repeated(across - row % 2, Wide / across, 0, 0)
                .At(Wide / across * (1 + row % 2) / 2 - Roadway.HalfWidth, 0, 0))).At(0, Roadway.MarkingY - 0.015f, 0));
    }

    /// <summary>A pair of lines along the track, one on each side of its centre.</summary>
    public static Shape Lines(float x, float width, Color color) =>
        Sheet(width, Plot.Length, color).At(x, Roadway.MarkingY, Plot.Length / 2).Paired();
}
