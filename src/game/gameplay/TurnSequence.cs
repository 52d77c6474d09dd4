namespace Zorvane.Game;

/// <summary>A few local turns, one after another. Playing it again drops the turn that is under way.</summary>
sealed class TurnSequence(Ease ease, params (Vector3 Angles, float Seconds)[] turns)
{
    Transform target = null!;
    Tween? tween;
    Action? next;
    int index;

    /// <summary>A target rocking back from a hit.</summary>
    public static TurnSequence Bend() =>
        new(Ease.OutQuad, (new(10, 0, 0), 0.2f), (new(-5, 0, 0), 0.15f), (Vector3.Zero, 0.1f));

    public void Play(Transform turned)
    {
        tween?.Kill();
        (target, index) = (turned, 0);
        Turn();
    }

    void Turn()
    {
        if (index == turns.Length)
            return;
        var (angles, seconds) = turns[index++];
        tween = target.TurnLocal(angles, seconds).Eased(ease).Then(next ??= Turn);
    }
}
