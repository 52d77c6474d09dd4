namespace Zorvane.Content;

/// <summary>Lifts under the pointer, sinks when pressed and greys out, also while the game is paused.</summary>
public sealed class ButtonFace : Widget, IUpdate
{
    const float Briskness = 28;
    const float Travel = 6;
    const float Swell = 0.04f;

    Control control = null!;
    CanvasGroup group = null!;
    float lift;

    /// <summary>A prize that is out of reach keeps its colours, so that it still tempts.</summary>
    public bool GreysOut { get; set; } = true;

    public void Update()
    {
        group.Greyness = control.Interactable || !GreysOut ? 0 : 1;
        float wanted = control.State switch
        {
            ControlState.Hovered => 1,
            ControlState.Pressed => -1.2f,
            _ => 0,
        };
        if (MathF.Abs(wanted - lift) > 0.001f)
            Lift(float.Lerp(lift, wanted, Motion.Share(Briskness, Time.RealDelta)));
    }

    protected override void OnCreate() => (control, group) = (Object.FindAbove<Control>()!, Object.Get<CanvasGroup>());

    protected override void OnEnable() => Lift(0);

    void Lift(float value)
    {
        lift = value;
        Rect.AnchoredPosition = new Vector2(0, lift * Travel);
        Rect.LocalScale = new Vector3(1 + lift * Swell);
    }
}
