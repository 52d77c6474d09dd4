namespace Zorvane.Game;

/// <summary>Slides a track piece from side to side.</summary>
public sealed class LeftRightMovement : Component
{
    public bool movement;
    public float moveSpeed = 20;
    public Ease moveEase = Ease.Linear;

    /// <summary>The world x of the turning points, to either side.</summary>
    public float moveAmount = 5;

    Tween? moveTween;

    public bool IsMoveActive() => movement;

    public void LeftRightMove()
    {
        if (Transform.Position.X > 0)
            moveAmount = -moveAmount;
        MovementTween();
    }

    public void MovementTween() => moveTween = SlideTo(moveAmount).Then(() => moveTween = SlideTo(-moveAmount).Yoyo());

    protected override void OnEnable()
    {
        if (movement)
            LeftRightMove();
    }

    protected override void OnDisable() => moveTween?.Kill();

    Tween SlideTo(float x) => Transform.MoveX(x, moveSpeed).SpeedBased().Eased(moveEase);
}
