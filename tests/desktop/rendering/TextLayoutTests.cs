namespace Zorvane.Tests;

public sealed class TextLayoutTests
{
    [Theory]
    [InlineData("0", false, 1)]
    [InlineData("99999999999.9", false, 1)]
    [InlineData("LEVEL\nCOMPLETED", false, 2)]
    [InlineData("Burns every target", true, 2)]
    [InlineData("Unpronounceableness", true, 1)]
    [InlineData("<size=300>∞</size>", false, 1)]
    public void Text_stays_inside_its_box(string text, bool wraps, int lines)
    {
        var label = new Label(text, 50) { Wraps = wraps };
        var box = new SceneObject("Text", CanvasRect.Box(360, 130), label).Get<Label>().Bounds;

        var letters = new TextLayout().Of(label).ToArray().Where(letter => letter.Glyph.Field is not null).ToList();

        Assert.Equal(lines, letters.DistinctBy(letter => letter.Pen.Y).Count());
        Assert.All(letters, letter => Assert.True(
            box.Contains(letter.Pen + letter.Glyph.Ink.Min * letter.Size)
            && box.Contains(letter.Pen + letter.Glyph.Ink.Max * letter.Size)));
    }

    [Fact]
    public void A_size_tag_holds_up_to_its_end_and_a_broken_one_is_plain_text()
    {
        var label = new SceneObject("Sign", new Label("<size=0.45>Lv</size>3", 1)).Get<Label>();
        var layout = new TextLayout();
        Assert.Equal([0.45f, 0.45f, 1], layout.Of(label).ToArray().Select(letter => letter.Size));

        label.Text = "<size=x>";
        Assert.Equal(label.Text.Length, layout.Of(label).Length);
    }
}
