/*
 * Moves three nested things each frame: its own transform goes forward, root shifts sideways
 * within the track, and model leans. The frame stream opens at GameStart and closes at GameEnd,
 * and skips frames while movement is stopped or the runner is recovering from an obstacle. Bus
 * events change the speed or the stop flag, which Step and the stream's filter then obey.
 */
using System.Reactive.Linq;

namespace Zorvane.Game;

/// <summary>Carries the runner forward, and sideways after the finger with a lag and a tilt.</summary>
public sealed class PlayerMovement : Component
{
    // A drag is a distance, not a speed: it must steer the same at any frame rate.
    const float DragFrameTime = 1f / 60;
    const float FinishSpeedBonus = 1.2f;
    const float SecondChanceRunUp = 20;

    public Transform root = null!;
    public Transform model = null!;

    readonly FingerFilter use = new(ignoreStartedOverUi: true);
    IDisposable? moveDisposable;
    float currentSpeed;
    /// <summary>
    /// Sideways distance asked for by the finger but not yet covered; it carries over from frame to
    /// frame and makes the lag.
    /// </summary>
    float remainingTranslation;
    float tiltVelocity;
    bool moveEnable = true;

    static GameConfig Config => GameConfig.Instance;

    /// <summary>
    /// Adds to the present speed, so changes pile up until ResetSpeed drops them all at once.
    /// </summary>
    public void UpdateSpeed(float amount) => currentSpeed += amount;

    public void ResetSpeed() => currentSpeed = Config.ForwardSpeed;

    public void StartMove() => moveEnable = true;

    public void StopMove() => moveEnable = false;

    protected override void OnEnable()
    {
        var bus = EventManager.Instance;
        bus.SubscribeEvent(GameEventType.MinigameEnter, () => UpdateSpeed(-0.5f * Config.ForwardSpeed));
        bus.SubscribeEvent(GameEventType.MinigameExit, ResetSpeed);
        bus.SubscribeEvent(GameEventType.GameWon, StopMove);
        bus.SubscribeEvent(GameEventType.FinishHit, StopMove);
        bus.SubscribeEvent(GameEventType.SecondChanceClaimed, RunUpAgain);
    }

    protected override void OnStart()
    {
        ResetSpeed();
        Move();
        EventManager.Instance.SubscribeEvent(
            GameEventType.ReachedFinish, () => currentSpeed = Config.ForwardSpeed + FinishSpeedBonus);
    }

    void Move()
    {
        var bus = EventManager.Instance;
        // Ends an earlier stream, so that a second call cannot make the runner step twice a frame.
        moveDisposable?.Dispose();
        // Frames without elapsed time are left out because Step divides by Time.Delta.
        moveDisposable = Keep(Time.Game.Frames()
            .SkipUntil(bus.GetEvent(GameEventType.GameStart))
            .TakeUntil(bus.GetEvent(GameEventType.GameEnd))
            .Where(_ => moveEnable && !Player.Instance.IsObstacleHit && Time.Delta > 0)
            .Subscribe(_ => Step()));
    }

    void Step()
    {
        Transform.Position += Vector3.UnitZ * (currentSpeed * Time.Delta);
        float screenDelta = use.Delta.X;
        Translate(screenDelta);
        // Restates the drag as if the frame had lasted a sixtieth of a second: 10 pixels in a
        // thirtieth count as 5, so the lean does not depend on frame rate.
        Tilt(screenDelta * DragFrameTime / Time.Delta);
    }

    /// <summary>The drag joins what is still to be travelled, of which each frame covers a share.</summary>
    void Translate(float screenDelta)
    {
        var position = root.LocalPosition;
        // Clamping the goal before the difference is taken stops a drag from pushing past the
        // edge: at 2.5 with a limit of 3, a drag worth 1 adds only 0.5.
        remainingTranslation += OnTrack(position.X + screenDelta * Config.Sensitivity * DragFrameTime) - position.X;

        float dampening = Config.HorizontalMovementDampening * Config.HorizontalTranslateSpeed;
        // The share is capped at 1, so a long frame covers what is left and no more.
        float covered = remainingTranslation * Math.Clamp(dampening * Time.Delta, 0, 1);
        root.LocalPosition = position with { X = OnTrack(position.X + covered) };
        remainingTranslation -= covered;
    }

    void Tilt(float dragPerFrame)
    {
        // Leans against the sign of the drag. The clamp comes before the multiplier, so the
        // largest lean is ClampedTiltAngle times TiltMultiplier.
        float target = Math.Clamp(-dragPerFrame, -Config.ClampedTiltAngle, Config.ClampedTiltAngle)
            * Config.TiltMultiplier;
        var angles = model.LocalAngles;
        angles.Z = Motion.Spring(
            angles.Z, angles.Z + Euler.Turn(angles.Z, target), ref tiltVelocity, Config.TiltDuration, Time.Delta);
        model.LocalAngles = angles;
    }

    void RunUpAgain()
    {
        // FinishHit stopped the runner, so it is put 20 units before the finish and only then let
        // go again.
        Transform.Teleport(FinishManager.Instance.Transform.Position - Vector3.UnitZ * SecondChanceRunUp);
        StartMove();
    }

    static float OnTrack(float x) => Math.Clamp(x, -Config.ClampedXValue, Config.ClampedXValue);
}
