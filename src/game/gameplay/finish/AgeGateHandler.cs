namespace Zorvane.Game;

/// <summary>The gate behind the finish field: running into it opens the next era and wins the level.</summary>
public sealed class AgeGateHandler : Component, ITriggerEnter
{
    public Animator animator = null!;

    bool isOpen;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player || isOpen)
            return;
        isOpen = true;
        animator.SetBool("OpenGate", true);
        EventManager.Instance.RaiseEvent(GameEventType.NextYear);
        After(0.5f, GameManager.Instance.WinGame);
    }
}
