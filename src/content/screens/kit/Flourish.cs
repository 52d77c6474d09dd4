/*
 * Animates a widget's scale, opacity and rotation from a single clock, age, which OnEnable resets
 * and Update advances. Show turns age into a look, and OnEnable calls it too, so that the widget
 * does not keep its old look until the next Update. The extension methods configure one Flourish
 * per widget, while Bobbing and Spinning add components of their own.
 */
namespace Zorvane.Content;

/// <summary>A widget's own entrance and idle motion, in real time, begun anew whenever it is shown.</summary>
public sealed class Flourish : Component, IUpdate
{
    const float EntranceSeconds = 0.32f;
    const float WiggleSeconds = 0.6f;
    const float WiggleSwings = 3;

    /// <summary>
    /// Negative while the delay runs, and 0 when the entrance begins.
    /// </summary>
    float age;
    bool hasEntered;

    public float Delay { get; set; }

    public bool Pops { get; set; }

    public CanvasGroup? Fades { get; set; }

    public (float Amount, float Seconds) Pulse { get; set; }

    /// <summary>A short shake, and how often it comes.</summary>
    public (float Degrees, float Seconds) Wiggle { get; set; }

    public void Update()
    {
        // A long frame counts as LongestFrame at most, so a hitch cannot swallow the entrance.
        age += MathF.Min(Time.RealDelta, Time.LongestFrame);
        Show();
    }

    protected override void OnEnable()
    {
        (age, hasEntered) = (-Delay, false);
        Show();
    }

    void Show()
    {
        float entrance = age / EntranceSeconds;
        if (!hasEntered)
            Fades?.Alpha = Ease.OutQuad.Apply(entrance);

        // Once it has entered, a widget that does not pulse leaves its scale to whoever punches it.
        if (Pulse.Amount > 0 || (Pops && !hasEntered))
            Transform.LocalScale = new Vector3((Pops ? Ease.OutBack.Apply(entrance) : 1) * (1 + Swelling()));
        if (Wiggle.Degrees > 0)
            Transform.LocalRotation = Euler.Rotation(0, 0, Wiggle.Degrees * Shaking());
        // Set last, so that the frame which reaches 1 still applies the end of the entrance before
        // scale and opacity are let go.
        hasEntered = entrance >= 1;
    }

    /// <summary>
    /// The guard also keeps the default Pulse, whose Seconds are 0, out of the division.
    /// </summary>
    float Swelling() => Pulse.Amount > 0 ? Pulse.Amount * MathF.Sin(MathF.Tau * age / Pulse.Seconds) : 0;

    float Shaking()
    {
        // With the default 2.5 seconds, phase climbs from 0 to 1 in the first 0.6 and then stays
        // at 1, where the second sine is practically 0: a rest of 1.9 seconds. During a delay the
        // remainder is negative and is clamped to 0.
        float phase = Math.Clamp(age % Wiggle.Seconds / WiggleSeconds, 0, 1);
        return MathF.Sin(MathF.Tau * WiggleSwings * phase) * MathF.Sin(MathF.PI * phase);
    }
}

/// <summary>The ways a widget draws the eye. They can be combined.</summary>
public static class Flourishes
{
    public static SceneObject PopsIn(this SceneObject widget, float delay = 0) =>
        widget.Adjust(flourish => (flourish.Pops, flourish.Delay) = (true, delay));

    public static SceneObject FadesIn(this SceneObject widget, float delay = 0) =>
        widget.Adjust(flourish =>
            (flourish.Fades, flourish.Delay) = (widget.Find<CanvasGroup>() ?? widget.Add(new CanvasGroup()), delay));

    public static SceneObject Pulsing(this SceneObject widget, float amount = 0.035f, float seconds = 1.1f) =>
        widget.Adjust(flourish => flourish.Pulse = (amount, seconds));

    public static SceneObject Wiggling(this SceneObject widget, float degrees = 10, float everySeconds = 2.5f) =>
        widget.Adjust(flourish => flourish.Wiggle = (degrees, everySeconds));

    public static SceneObject Bobbing(this SceneObject widget, float height = 10, float seconds = 2, float phase = 0) =>
        widget.With(new Bobber(height, seconds) { Phase = phase, InRealTime = true });

    public static SceneObject Spinning(this SceneObject widget, float degreesPerSecond) =>
        widget.With(new Spinner(0, 0, degreesPerSecond) { InRealTime = true });

    /// <summary>
    /// Reusing the Flourish lets the calls be chained, but PopsIn and FadesIn write the same Delay,
    /// so the later call decides it.
    /// </summary>
    static SceneObject Adjust(this SceneObject widget, Action<Flourish> change)
    {
        change(widget.Find<Flourish>() ?? widget.Add(new Flourish()));
        return widget;
    }
}
