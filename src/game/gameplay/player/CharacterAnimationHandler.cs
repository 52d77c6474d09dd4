namespace Zorvane.Game;

/// <summary>Sets the runner's animation going with the run.</summary>
public sealed class CharacterAnimationHandler : Component
{
    public Animator animator = null!;

    protected override void OnStart() =>
        EventManager.Instance.SubscribeEvent(GameEventType.GameStart, () => animator.SetTrigger("Run"));
}
