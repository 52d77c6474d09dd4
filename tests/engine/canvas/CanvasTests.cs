/*
 * Checks layout, sliders, scroll views and trigger areas of the canvas. Expected places are in
 * canvas units counted from the middle of the screen, where the half size is 540 by 960. List
 * builds a scroll view for the scrolling tests and Drag moves a finger over it one frame at a
 * time; the other tests build their own widgets.
 */
namespace Zorvane.Tests;

public sealed class CanvasTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_widget_is_seen_by_the_camera_where_its_anchors_put_it_however_far_both_travel()
    {
        var corner = new CanvasRect { Anchor = Vector2.One, Pivot = Vector2.One, AnchoredPosition = new(-40, -60) };
        var frame = CanvasRect.Stretched(100);
        app.Add(Canvas.Root("Ui", 0, new SceneObject("Frame", frame, new SceneObject("Counter", corner))));
        app.Add(new Camera().As(out var camera)).Turned(25, 10, 0);
        app.Step();
        // The frame leaves a margin of 100 on each side and the corner sits 40 and 60 further in:
        // 540 - 100 - 40 = 400 and 960 - 100 - 60 = 800. With the margin gone it is 500 and 900.
        AssertSeenAt(new Vector2(400, 800));

        // Moves the camera far away and leaves the canvas alone, which must follow so that the
        // widget is still seen at its screen place.
        camera.Transform.Position = new Vector3(3, 12, 360);
        frame.Size = Vector2.Zero;
        app.Step();
        AssertSeenAt(new Vector2(500, 900));

        void AssertSeenAt(Vector2 expected)
        {
            Assert.Equal(expected, Screen.PointOf(corner.Object));
            Assert.InRange(Vector2.Distance(expected, camera.WorldToScreen(corner.Position).AsVector2()), 0, 0.1f);
        }
    }

    [Theory]
    [InlineData(8, 2, 100)]
    [InlineData(8, 20, 400)]
    [InlineData(8, float.NaN, 0)]
    [InlineData(0, 1, 0)]
    public void A_slider_fills_its_share_of_the_bar(float max, float value, float width)
    {
        var fill = CanvasRect.Stretched();
        var slider = new Slider { Fill = fill, MaxValue = max, Value = value };
        app.Add(new SceneObject("Bar", CanvasRect.Box(400, 40), slider, new SceneObject("Fill", fill)));

        // The bar starts at -200 and the fill grows from there: 2 of 8 gives 400 / 4 = 100. A
        // value of 20 is held to the full 400, while NaN and a maximum of 0 give an empty fill.
        Assert.Equal(new Rect(-200, -20, width, 40), Screen.BoundsOf(fill.Object));
    }

    [Fact]
    public void A_flung_list_coasts_on_and_its_buttons_stay_unclicked()
    {
        var list = List(new Button(() => Assert.Fail("A drag is no click.")));

        Drag(step: 20, frames: 10);
        // The finger goes 200 units and the rows can scroll 2600 - 600 = 2000, so the drag alone
        // leads from 1 to 0.9. What lies below that is the first of the coasting, which then goes
        // on without a finger.
        Assert.InRange(list.VerticalPosition, 0.85f, 0.9f);

        app.Run(3);
        Assert.InRange(list.VerticalPosition, 0.6f, 0.8f);
    }

    [Fact]
    public void A_list_pulled_past_its_end_springs_back()
    {
        var list = List();

        Drag(step: -40, frames: 10);
        // The finger pulls 400 units, a fifth of the range, yet the list goes at most 0.15 past
        // its end, because the pull is weakened there.
        Assert.InRange(list.VerticalPosition, 1.01f, 1.15f);

        app.Run(2);
        Assert.Equal(1, list.VerticalPosition, 0.001);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void The_wheel_scrolls_no_further_than_the_end_and_only_along_an_open_axis(bool open, float position)
    {
        var list = List();
        list.Vertical = open;

        // Far more than the list is long, so an open axis has to stop at exactly 0 and a closed
        // one has to stay at 1.
        Pointer.Wheel(Screen.Middle, -50);
        app.Run(2);

        Assert.Equal(position, list.VerticalPosition, 0.001);
    }

    [Fact]
    public void A_needle_leaves_each_cell_before_it_enters_the_next()
    {
        var needle = new Needle();
        // A reaches from -100 to 0 and B from 0 to 100, so they share an edge. The needle has no
        // width and crosses it in one go, and the exit from A must be told before the entry into
        // B.
        app.Add(Canvas.Root("Ui", 0,
            new SceneObject("A", CanvasRect.Box(100, 100, x: -50), new TriggerArea()),
            new SceneObject("B", CanvasRect.Box(100, 100, x: 50), new TriggerArea()),
            new SceneObject("Needle", CanvasRect.Box(0, 10, x: -200), new TriggerArea(), needle)));

        needle.Rect.MoveAnchored(new Vector2(200, 0), 1);
        app.Run(1);

        Assert.Equal(["+A", "-A", "+B", "-B"], needle.Heard);
    }

    ScrollView List(Component? onContent = null)
    {
        var content = CanvasRect.Box(600, 2600);
        var list = new ScrollView { Content = content };
        app.Add(Canvas.Root("Ui", 0,
            new SceneObject("List", CanvasRect.Box(600, 600), list, new SceneObject("Rows", content, onContent))));
        list.VerticalPosition = 1;
        return list;
    }

    void Drag(float step, int frames)
    {
        Pointer.Press(Screen.Middle);
        for (int frame = 1; frame <= frames; frame++)
        {
            // Points are absolute, so each frame adds one step. The release is at the last of them
            // and adds no way of its own.
            Pointer.Move(new Vector2(0, frame * step));
            app.Step();
        }
        Pointer.Release(new Vector2(0, frames * step));
        app.Step();
    }

    sealed class Needle : Widget, IAreaEnter, IAreaExit
    {
        public List<string> Heard { get; } = [];

        public void OnAreaEnter(TriggerArea other) => Heard.Add($"+{other.Object.Name}");

        public void OnAreaExit(TriggerArea other) => Heard.Add($"-{other.Object.Name}");
    }
}
