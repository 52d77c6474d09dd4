namespace Zorvane.Desktop;

/// <summary>Packs boxes into a square by dropping each where it comes to rest lowest.</summary>
public sealed class Skyline(int side)
{
    const int ColumnWidth = 8;

    readonly int[] heights = new int[side / ColumnWidth];

    public int Side => side;

    /// <summary>How much of the square lies below the line, from 0 to 1.</summary>
    public double Fullness => heights.Average() / side;

    /// <returns>The box's corner, or nothing if there is no room left for it.</returns>
    public (int X, int Y)? Reserve(int width, int height)
    {
        int columns = (width + ColumnWidth - 1) / ColumnWidth;
        var best = (Column: 0, Floor: side);
        for (int column = 0; column + columns <= heights.Length; column++)
        {
            int floor = 0;
            foreach (int below in heights.AsSpan(column, columns))
                floor = Math.Max(floor, below);
            if (floor < best.Floor)
                best = (column, floor);
        }
        if (best.Floor + height > side)
            return null;

        heights.AsSpan(best.Column, columns).Fill(best.Floor + height);
        return (best.Column * ColumnWidth, best.Floor);
    }
}
