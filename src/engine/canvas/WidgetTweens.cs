/*
 * Animates widget properties through extension methods, each handing its target, end value and
 * seconds to a static channel that reads and writes the property as a Vector4.
 */
namespace Zorvane.Engine;

/// <summary>The tweens of widgets.</summary>
public static class WidgetTweens
{
    static readonly TweenChannel<Graphic> Tint = new(w => w.Color.ToVector(), (w, v) => w.Color = Color.From(v));
    /// <summary>
    /// Each write takes the present colour and replaces only its alpha, so a hue set meanwhile
    /// survives, whereas Tint replaces the whole colour.
    /// </summary>
    static readonly TweenChannel<Graphic> Alpha =
        Number<Graphic>(w => w.Color.A, (w, v) => w.Color = w.Color.WithAlpha(v));

    static readonly TweenChannel<CanvasGroup> GroupAlpha = Number<CanvasGroup>(w => w.Alpha, (w, v) => w.Alpha = v);
    /// <summary>
    /// The slider's setter clamps each write: with a MaxValue of 1, writing 1.2 leaves 1.
    /// </summary>
    static readonly TweenChannel<Slider> Value = Number<Slider>(w => w.Value, (w, v) => w.Value = v);
    /// <summary>
    /// Each write also zeroes the view's fling and wheel motion, through JumpTo.
    /// </summary>
    static readonly TweenChannel<ScrollView> Scroll =
        Number<ScrollView>(w => w.VerticalPosition, (w, v) => w.VerticalPosition = v);

    static readonly TweenChannel<CanvasRect> Anchored =
        new(w => w.AnchoredPosition.AsVector4(), (w, v) => w.AnchoredPosition = v.AsVector2());

    public static Tween ColorTo(this Graphic target, Color to, float seconds) =>
        Tint.To(target, to.ToVector(), seconds);

    public static Tween FadeTo(this Graphic target, float alpha, float seconds) => Alpha.To(target, alpha, seconds);

    public static Tween FadeTo(this CanvasGroup target, float alpha, float seconds) =>
        GroupAlpha.To(target, alpha, seconds);

    public static Tween SlideTo(this Slider target, float value, float seconds) => Value.To(target, value, seconds);

    public static Tween ScrollTo(this ScrollView target, float verticalPosition, float seconds) =>
        Scroll.To(target, verticalPosition, seconds);

    public static Tween MoveAnchored(this CanvasRect target, Vector2 to, float seconds) =>
        Anchored.To(target, to.AsVector4(), seconds);

    /// <summary>
    /// The number travels in X; Y, Z and W are read as 0 and ignored on writing.
    /// </summary>
    static TweenChannel<T> Number<T>(Func<T, float> read, Action<T, float> write) where T : EngineObject =>
        new(target => new Vector4(read(target), 0, 0, 0), (target, v) => write(target, v.X));
}
