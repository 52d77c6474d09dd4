/*
 * Checks which widget or collider a pointer action reaches, and how presses, drags and loss of
 * focus end. Each test builds a small canvas of 200 by 200 buttons, feeds the Pointer by hand and
 * steps the app, then compares the lines that the buttons, Card and Slot wrote into the shared
 * list. Points are counted from the middle of the screen, so an unmoved button covers -100 to 100
 * both ways.
 */
namespace Zorvane.Tests;

public sealed class PointerTests : IDisposable
{
    static readonly Vector2 Outside = new(400, 800);

    readonly TestApp app = new();
    readonly List<string> heard = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_click_shorter_than_a_frame_reaches_the_button_above_what_was_hit_even_while_paused()
    {
        // The icon covers 175 to 225 and so lies wholly outside its button. The click can only get
        // there by going up from the icon to its parent.
        var icon = new SceneObject("Icon", CanvasRect.Box(50, 50, x: 200), new Image { BlocksPointer = true });
        app.Add(Canvas.Root("Ui", 0, Button("buy").With(icon)));
        Time.Scale = 0;

        Click(Screen.PointOf(icon));

        Assert.Equal(["buy"], heard);
    }

    [Theory]
    [InlineData("plain", "front")]
    [InlineData("inactive", "back")]
    [InlineData("scaled away", "back")]
    [InlineData("let through", "back")]
    [InlineData("clipped", "back")]
    [InlineData("disabled", null)]
    [InlineData("covered", null)]
    public void The_topmost_solid_widget_takes_the_click(string front, string? expected)
    {
        var button = Button("front");
        // The holder moves the front button to -50 to 150, which still covers the middle of the
        // screen. The holder itself covers only 45 to 55, so as a clip it cuts the button away at
        // the point of the click.
        var holder = new SceneObject("Holder", CanvasRect.Box(10, 10, x: 50), button);
        app.Add(Canvas.Root("Top", 5, holder), Canvas.Root("Bottom", 0, Button("back")));
        holder.IsActive = front != "inactive";
        holder.Scaled(front == "scaled away" ? 0 : 1);
        button.Get<Button>().Interactable = front != "disabled";
        holder.With(front switch
        {
            "let through" => new CanvasGroup { BlocksPointer = false },
            "clipped" => new Clip(),
            "covered" => new SceneObject("Dim", CanvasRect.Stretched(-500), new Image { BlocksPointer = true }),
            _ => null,
        });

        Click(Screen.Middle);

        // Throws when both buttons were clicked, and gives null when neither was.
        Assert.Equal(expected, heard.SingleOrDefault());
    }

    [Fact]
    public void A_button_follows_the_pointer_and_a_release_beside_it_is_no_click()
    {
        app.Add(Canvas.Root("Ui", 0, Button("click").As(out var button)));
        button.Get<Button>().StateChanged.Add(state => heard.Add(state.ToString()));

        Pointer.Move(Screen.Middle);
        Pointer.Press(Screen.Middle);
        Pointer.Release(Outside);
        app.Step();

        // Three changes within one frame are each reported in turn, and the release outside adds
        // no "click" line.
        Assert.Equal(["Hovered", "Pressed", "Resting"], heard);
    }

    [Fact]
    public void A_drag_keeps_all_of_its_way_cancels_the_click_and_drops_on_what_lies_beneath()
    {
        var card = Button("click").With(new CanvasGroup(), new Card(heard));
        var slot = new SceneObject("Slot", CanvasRect.Box(200, 200, 0, 500), new Slot(heard));
        app.Add(Canvas.Root("Ui", 0, slot, card));

        Pointer.Press(Screen.Middle);
        // The first moves are short, and whatever passes before the drag begins must not be lost:
        // the card has to end exactly 500 units up, where the finger was lifted.
        foreach (float y in new[] { 10, 30, 250 })
        {
            Pointer.Move(new Vector2(0, y));
            app.Step();
        }
        Pointer.Release(new Vector2(0, 500));
        app.Step();

        Assert.Equal(["drop of click", "end over Slot"], heard);
        Assert.Equal(new Vector2(0, 500), Screen.PointOf(card));
    }

    /// <summary>
    /// A finger that starts on the button at 0 moves nothing. One that starts at 300 is beside it,
    /// and its two moves of 30 and 40 add up to 70 within the frame.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(300, 70)]
    public void The_filter_passes_one_frame_of_movement_of_a_finger_that_started_off_the_widgets(float x, float moved)
    {
        app.Add(Canvas.Root("Ui", 0, Button("click")));
        var filter = new FingerFilter();

        Pointer.Move(Outside);
        Pointer.Press(new Vector2(x, 0));
        Pointer.Move(new Vector2(x + 30, 0));
        Pointer.Move(new Vector2(x + 70, 0));
        app.Step();
        Assert.Equal(new Vector2(moved, 0), filter.Delta);

        app.Step();
        Assert.Equal(Vector2.Zero, filter.Delta);
    }

    [Fact]
    public void Losing_the_focus_lifts_the_finger_without_a_click()
    {
        app.Add(Canvas.Root("Ui", 0, Button("click")));
        Pointer.FingerDown.Add(_ => heard.Add("down"));
        Pointer.FingerUp.Add(_ => heard.Add("up"));
        Pointer.Press(Screen.Middle);

        app.App.Suspend();
        app.App.Resume(1);
        // The finger was already lifted when the app was suspended, so this release may bring
        // neither a second "up" nor a click.
        Pointer.Release(Screen.Middle);
        app.Step();

        Assert.Equal(["down", "up"], heard);
        Assert.Null(Pointer.Finger);
    }

    [Fact]
    public void A_press_reaches_a_collider_unless_a_widget_is_in_the_way()
    {
        app.Add(new Camera());
        app.Add(new BoxCollider(8, 8, 1), new Slot(heard)).At(0, 0, 10);
        app.Add(Canvas.Root("Ui", 0, Button("click")));
        app.Step(2);

        Click(Screen.Middle);
        Click(new Vector2(0, 300));
        Click(Outside);

        // The click in the middle is taken by the button although the collider lies behind it, the
        // one at 300 passes above the button to the collider, and the last one misses both.
        Assert.Equal(["click", "collider"], heard);
    }

    SceneObject Button(string name) => new(name, CanvasRect.Box(200, 200), new Button(() => heard.Add(name)));

    void Click(Vector2 point)
    {
        Pointer.Click(point);
        app.Step();
    }

    sealed class Card(List<string> heard) : Widget, IBeginDrag, IEndDrag
    {
        /// <summary>
        /// Lets the pointer through the card while it is dragged; otherwise the card itself would
        /// lie under the finger and hide the slot it is dropped on.
        /// </summary>
        public void OnBeginDrag(PointerEvent pointer) => Object.Get<CanvasGroup>().BlocksPointer = false;

        public void OnDrag(PointerEvent pointer) => Rect.AnchoredPosition += pointer.Delta;

        public void OnEndDrag(PointerEvent pointer) => heard.Add($"end over {pointer.ObjectUnderPointer?.Name}");
    }

    sealed class Slot(List<string> heard) : Component, IDrop, IColliderPress
    {
        public void OnDrop(PointerEvent pointer) => heard.Add($"drop of {pointer.Dragged?.Name}");

        public void OnColliderPressed() => heard.Add("collider");
    }
}
