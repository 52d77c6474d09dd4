namespace Zorvane.Tests;

public sealed class SkylineTests
{
    [Fact]
    public void Boxes_of_all_sizes_never_overlap_and_fill_most_of_the_square()
    {
        const int side = 1024;
        var (skyline, random) = (new Skyline(side), new Random(1));
        bool[,] taken = new bool[side, side];
        int area = 0;
        for (var (width, height) = (20, 380); skyline.Reserve(width, height) is var (x, y);)
        {
            for (int i = 0; i < width * height; i++, area++)
                Assert.True(taken[x + i % width, y + i / width] ^= true);
            (width, height) = (random.Next(10, 130), random.Next(10, 130));
        }
        Assert.InRange(area, 0.6 * side * side, side * side);
    }
}
