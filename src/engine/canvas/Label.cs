namespace Zorvane.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>
/// Text, which may hold line breaks and <c>&lt;size=80&gt;…&lt;/size&gt;</c>. It shrinks until it fits its box; with
/// no box it is aligned to its position.
/// </summary>
public sealed class Label(string text = "", float fontSize = 48) : Graphic
{
    public string Text { get; set; } = text;

    /// <summary>The em, in the units of the box. Capitals and digits are 0.73 of it high.</summary>
    public float FontSize { get; set; } = fontSize;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>Breaks long lines between words before it shrinks.</summary>
    public bool Wraps { get; set; }

    /// <summary>Fattened letters over an outline and its drop; without, plain type.</summary>
    public bool Outlined { get; set; } = true;

    public Color OutlineColor { get; set; } = Color.Hex(0x22284F);
}
