/*
 * Punches the root when a collider with a Bullet enters, and holds the tween so that the next
 * punch can take it over and disabling can kill it.
 */
namespace Zorvane.Game;

/// <summary>A prop that wobbles when a bullet touches it.</summary>
public sealed class PunchEffect : Component, ITriggerEnter
{
    public Transform root = null!;

    Tween? punchTween;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Find<Bullet>() is not null)
            PunchFeedback();
    }

    public void PunchFeedback() =>
        root.Repunch(ref punchTween, GameConfig.Instance.PunchEffectPower, GameConfig.Instance.PunchEffectTime);

    protected override void OnDisable() => punchTween?.Kill();
}
