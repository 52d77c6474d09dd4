/*
 * Starts tweens on transforms, each through a shared channel that reads and writes one property as
 * a Vector4. A channel's To hands a plan to the current app's runner and returns a handle, to
 * which jumps and punches then add a path and an easing. This chaining works because nothing moves
 * before the runner's next Advance. Count builds a channel on each call, as it captures the
 * caller's start value and callback.
 */
namespace Zorvane.Engine;

/// <summary>The tweens of transforms and of plain numbers.</summary>
public static class Tweens
{
    /// <summary>
    /// The channels hold delegates but no target, so one of each serves every transform.
    /// </summary>
    static readonly TweenChannel<Transform> Position = Vector(t => t.Position, (t, v) => t.Position = v);
    static readonly TweenChannel<Transform> LocalPosition = Vector(t => t.LocalPosition, (t, v) => t.LocalPosition = v);
    static readonly TweenChannel<Transform> Scale = Vector(t => t.LocalScale, (t, v) => t.LocalScale = v);
    /// <summary>
    /// Being angular makes a plain turn take the shorter arc: from 350 to 10 it goes on by 20, to
    /// 370.
    /// </summary>
    static readonly TweenChannel<Transform> Angles = Vector(t => t.Angles, (t, v) => t.Angles = v, angular: true);
    static readonly TweenChannel<Transform> LocalAngles =
        Vector(t => t.LocalAngles, (t, v) => t.LocalAngles = v, angular: true);

    /// <summary>
    /// Must stay below Position and LocalPosition: static fields are set in textual order, and
    /// EachAxisOf would otherwise capture null.
    /// </summary>
    static readonly TweenChannel<Transform>[] Axes = EachAxisOf(Position);
    static readonly TweenChannel<Transform>[] LocalAxes = EachAxisOf(LocalPosition);

    public static Tween MoveTo(this Transform target, Vector3 to, float seconds) => Position.To(target, to, seconds);

    /// <summary>
    /// Drives one axis and leaves the others, so it can run beside MoveY or MoveZ on the same
    /// transform.
    /// </summary>
    public static Tween MoveX(this Transform target, float to, float seconds) => Axes[0].To(target, to, seconds);

    public static Tween MoveY(this Transform target, float to, float seconds) => Axes[1].To(target, to, seconds);

    public static Tween MoveZ(this Transform target, float to, float seconds) => Axes[2].To(target, to, seconds);

    public static Tween MoveLocal(this Transform target, Vector3 to, float seconds) =>
        LocalPosition.To(target, to, seconds);

    public static Tween MoveLocalX(this Transform target, float to, float seconds) =>
        LocalAxes[0].To(target, to, seconds);

    public static Tween MoveLocalY(this Transform target, float to, float seconds) =>
        LocalAxes[1].To(target, to, seconds);

    public static Tween MoveLocalZ(this Transform target, float to, float seconds) =>
        LocalAxes[2].To(target, to, seconds);

    /// <summary>
    /// Linear replaces the default OutQuad, which would hurry the early hops and drag out the last.
    /// Each hop is a parabola that peaks at the height halfway: with two hops, at t = 0.25 and
    /// 0.75.
    /// </summary>
    public static Tween JumpTo(this Transform target, Vector3 to, float height, float seconds, int hops = 1) =>
        target.MoveTo(to, seconds).Along(TweenPath.Jump(height, hops)).Eased(Ease.Linear);

    public static Tween JumpLocal(this Transform target, Vector3 to, float height, float seconds, int hops = 1) =>
        target.MoveLocal(to, seconds).Along(TweenPath.Jump(height, hops)).Eased(Ease.Linear);

    public static Tween TurnTo(this Transform target, Vector3 angles, float seconds) =>
        Angles.To(target, angles, seconds);

    public static Tween TurnLocal(this Transform target, Vector3 angles, float seconds) =>
        LocalAngles.To(target, angles, seconds);

    public static Tween ScaleTo(this Transform target, Vector3 to, float seconds) => Scale.To(target, to, seconds);

    public static Tween ScaleTo(this Transform target, float to, float seconds) =>
        target.ScaleTo(new Vector3(to), seconds);

    /// <summary>Swells by an amount and settles back; <paramref name="vibrato"/> is swings per second.</summary>
    public static Tween Punch(
        this Transform target, Vector3 by, float seconds, int vibrato = 10, float elasticity = 1) =>
        target.ScaleTo(by, seconds).Relative().Eased(Ease.Linear)
            .Along(TweenPath.Punch((int)(vibrato * seconds), elasticity));

    /// <summary>
    /// The swings are vibrato times seconds, cut to a whole number and at least 2: 10 over 0.55
    /// seconds gives 5. With 5 swings and an elasticity of 1, the peaks run 1, -0.8, 0.6 and so on.
    /// </summary>
    public static Tween Punch(this Transform target, float by, float seconds, int vibrato = 10, float elasticity = 1) =>
        target.Punch(new Vector3(by), seconds, vibrato, elasticity);

    /// <summary>The usual feedback: finishes the running punch, punches anew, and ends at scale 1.</summary>
    public static Tween Repunch(this Transform target, ref Tween? running, float by, float seconds, int vibrato = 10)
    {
        // Completing first puts the scale at rest; otherwise the new relative punch would set out
        // from the middle of the old swing. This also runs the old punch's completion, and does
        // nothing if that punch has already ended.
        running?.Complete();
        // Stores the new handle for the next call. Only the first three parts of the rest value
        // reach the scale.
        return (running = target.Punch(by, seconds, vibrato).SettlingAt(Vector4.One)).Value;
    }

    /// <summary>Reports a number on its way between two values, for as long as its owner exists.</summary>
    public static Tween Count(EngineObject owner, float from, float to, float seconds, Action<float> report) =>
        new TweenChannel<EngineObject>(_ => new Vector4(from, 0, 0, 0), (_, v) => report(v.X)).To(owner, to, seconds);

    /// <summary>
    /// Stops them where they stand, without their completions. A Count is stopped through its
    /// owner.
    /// </summary>
    public static void KillTweens(this EngineObject target) => App.Current.Tweens.KillAllOn(target);

    /// <summary>
    /// Adds a zero fourth part on reading and drops it on writing, as channels speak only Vector4.
    /// </summary>
    static TweenChannel<Transform> Vector(
        Func<Transform, Vector3> read, Action<Transform, Vector3> write, bool angular = false) =>
        new(t => new Vector4(read(t), 0), (t, v) => write(t, v.AsVector3())) { IsAngular = angular };

    /// <summary>
    /// Each axis channel writes by reading the whole position anew and replacing one element, so
    /// moves on the other axes survive.
    /// </summary>
    static TweenChannel<Transform>[] EachAxisOf(TweenChannel<Transform> whole) =>
    [
        .. Enumerable.Range(0, 3).Select(axis => new TweenChannel<Transform>(
            t => new Vector4(whole.Read(t)[axis], 0, 0, 0),
            (t, v) => whole.Write(t, whole.Read(t).WithElement(axis, v.X)))),
    ];
}
