using System.Reactive;
using System.Reactive.Subjects;

namespace Zorvane.Engine;

public enum ControlState
{
    Resting,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A widget that is worked by clicking its box. It has no look: content animates its state.</summary>
public abstract class Control : Widget, IPointerHover, IPointerDown, IPointerUp, IPointerClick
{
    bool hovered;
    bool pressed;

    /// <summary>When off it ignores clicks, but still keeps them from what lies behind.</summary>
    public bool Interactable { get; set => Change(ref field, value); } = true;

    public ControlState State =>
        !Interactable ? ControlState.Disabled
        : !hovered ? ControlState.Resting
        : pressed ? ControlState.Pressed
        : ControlState.Hovered;

    public CallbackList<ControlState> StateChanged { get; } = [];

    void IPointerHover.OnHover(bool over) => Change(ref hovered, over);

    void IPointerDown.OnPointerDown(PointerEvent pointer) => Change(ref pressed, true);

    void IPointerUp.OnPointerUp(PointerEvent pointer) => Change(ref pressed, false);

    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            OnClick();
    }

    protected abstract void OnClick();

    protected override void OnDisable()
    {
        Change(ref hovered, false);
        pressed = false;
    }

    void Change(ref bool flag, bool value)
    {
        var before = State;
        flag = value;
        if (State != before)
            StateChanged.Invoke(State);
    }
}

/// <summary>Calls its callbacks, and then its stream, when it is clicked.</summary>
public sealed class Button : Control
{
    Subject<Unit>? clicks;

    public Button(Action? clicked = null)
    {
        if (clicked is not null)
            Clicked.Add(clicked);
    }

    public CallbackList Clicked { get; } = [];

    public IObservable<Unit> Clicks => clicks ??= new Subject<Unit>();

    protected override void OnClick()
    {
        Clicked.Invoke();
        clicks?.OnNext(Unit.Default);
    }
}

/// <summary>A switch that each click flips.</summary>
public sealed class Toggle : Control
{
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.IsActive = value;
            Changed.Invoke(value);
        }
    }

    /// <summary>Shown while the switch is on.</summary>
    public SceneObject? Mark { get; set => (field = value)?.IsActive = IsOn; }

    public CallbackList<bool> Changed { get; } = [];

    protected override void OnClick() => IsOn = !IsOn;
}
