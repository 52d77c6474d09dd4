namespace Zorvane.Content;

/// <summary>
/// The widgets that every screen is declared from. Each is an object with a box, in the middle of its parent until
/// <see cref="Placing"/> puts it elsewhere. Here: the boxes that only hold others.
/// </summary>
public static partial class Kit
{
    /// <summary>An unseen box that fills its parent.</summary>
    public static SceneObject Layer(string name, params ReadOnlySpan<Node?> nodes) =>
        new(name, CanvasRect.Stretched(), nodes);

    /// <summary>An unseen box of a fixed size.</summary>
    public static SceneObject Group(string name, float width, float height, params ReadOnlySpan<Node?> nodes) =>
        new(name, CanvasRect.Box(width, height), nodes);

    /// <summary>Extra room in a row or a column.</summary>
    public static SceneObject Gap(float size) => Group("Gap", size, size);

    /// <summary>Left to right, in a box that just holds them. Like all layout here, it is done once.</summary>
    public static SceneObject Row(string name, float gap, params SceneObject?[] items) =>
        Line(name, Vector2.UnitX, gap, [.. items.OfType<SceneObject>()]);

    /// <summary>Top to bottom, in a box that just holds them.</summary>
    public static SceneObject Column(string name, float gap, params SceneObject?[] items) =>
        Line(name, -Vector2.UnitY, gap, [.. items.OfType<SceneObject>()]);

    /// <summary>Rows of cells the size of the first item; a short last row is centred.</summary>
    public static SceneObject Grid(string name, int columns, float gap, params SceneObject[] items)
    {
        var pitch = items[0].Rect().Size + new Vector2(gap);
        var rows = items.Chunk(columns).ToArray();
        var grid = Group(name, pitch.X * rows[0].Length - gap, pitch.Y * rows.Length - gap);
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, item) in row.Index())
                grid.With(item.At((x - (row.Length - 1) / 2f) * pitch.X, ((rows.Length - 1) / 2f - y) * pitch.Y));
        }
        return grid;
    }

    /// <summary>A window that scrolls up and down over taller content.</summary>
    public static SceneObject Scroller(string name, float width, float height, SceneObject content) =>
        Group(name, width, height, new ScrollView { Content = content.Rect() },
            content.Sized(width, content.Rect().Size.Y).Top(content.Rect().Size.Y / 2));

    static SceneObject Line(string name, Vector2 direction, float gap, SceneObject[] items)
    {
        var along = Vector2.Abs(direction);
        float length = items.Sum(Extent) + gap * (items.Length - 1);
        var largest = items.Aggregate(Vector2.Zero, (size, item) => Vector2.Max(size, item.Rect().Size));
        var size = along * length + (Vector2.One - along) * largest;

        float passed = -length / 2;
        foreach (var item in items)
        {
            var place = direction * (passed + Extent(item) / 2);
            item.At(place.X, place.Y);
            passed += Extent(item) + gap;
        }
        return Group(name, size.X, size.Y, [.. items]);

        float Extent(SceneObject item) => Vector2.Dot(item.Rect().Size, along);
    }
}
