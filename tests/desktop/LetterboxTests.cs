namespace Zorvane.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(270, 480, 0, 0, 270, 480)]
    [InlineData(3840, 2160, 1312, 0, 1215, 2160)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    public void The_picture_is_centred_and_the_pointer_finds_its_corner(
        int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        var layout = new Desktop.Letterbox(windowWidth, windowHeight);

        Assert.Equal(new Desktop.PixelArea(x, y, width, height), layout.Picture);
        Assert.Equal(0, Vector2.Distance(new Vector2(-540, 960), layout.ToScreen(x, y)), 1f);
    }
}
