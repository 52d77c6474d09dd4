namespace Zorvane.Game;

/// <summary>Walks an enemy from side to side, switching its walk animation at each turn.</summary>
public sealed class EnemyLeftRightMovement : Component
{
    const string WalkLeft = "WalkLeft";
    const string WalkRight = "WalkRight";

    public Animator animator = null!;
    public bool movement;
    public float moveSpeed = 10;
    public Ease moveEase = Ease.Linear;

    /// <summary>The world x of the turning points, to either side.</summary>
    public float moveAmount = 5;

    int moveIndex;
    Tween? moveTween;

    /// <summary>Sets out for the nearer side.</summary>
    public void LeftRightMove()
    {
        if (!movement)
            return;

        // The sign is set, not flipped: after a flinch the walk must still face the way that it goes.
        bool isOnTheLeft = Transform.Position.X < 0;
        moveAmount = MathF.Abs(moveAmount) * (isOnTheLeft ? -1 : 1);
        moveIndex = isOnTheLeft ? 1 : 0;
        SwitchWalkingDirection();
        Movement();
    }

    public void SwitchWalkingDirection()
    {
        bool left = moveIndex++ % 2 == 0;
        animator.SetBool(left ? WalkRight : WalkLeft, false);
        animator.SetBool(left ? WalkLeft : WalkRight, true);
    }

    public void Movement()
    {
        moveTween?.Kill();
        WalkTo(moveAmount);
    }

    public void KillMovement()
    {
        if (!movement)
            return;
        animator.SetBool(WalkLeft, false);
        animator.SetBool(WalkRight, false);
        moveTween?.Kill();
    }

    protected override void OnEnable() => LeftRightMove();

    protected override void OnDisable() => KillMovement();

    void WalkTo(float x) => moveTween = Transform.MoveX(x, moveSpeed).SpeedBased().Eased(moveEase).Then(() =>
    {
        SwitchWalkingDirection();
        WalkTo(-x);
    });
}

/// <summary>Lets an event of the scene set an enemy walking.</summary>
public sealed class CheckEnemyMovement : Component
{
    public EnemyLeftRightMovement enemyMovement = null!;

    public void EnemyMovement() => enemyMovement.LeftRightMove();
}
