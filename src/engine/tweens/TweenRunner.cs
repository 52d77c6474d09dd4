/*
 * Keeps the tweens under way in one list and finished states on a stack, from which Start takes
 * them before it makes new ones. Advance moves each state and only then retires the ended ones.
 * Killing merely marks a state, so it never changes the list during a loop.
 */
namespace Zorvane.Engine;

/// <summary>Advances one app's tweens in the order in which they were started.</summary>
sealed class TweenRunner
{
    readonly List<TweenState> tweens = [];
    readonly Stack<TweenState> spare = [];

    public Tween Start(in TweenPlan plan)
    {
        var tween = spare.TryPop(out var used) ? used : new TweenState();
        tween.Plan = plan;
        tweens.Add(tween);
        return new Tween(tween);
    }

    public void Advance()
    {
        // The count is taken once, so tweens started by a callback wait for the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance();
            }
            catch (Exception exception)
            {
                // It would only throw again in every frame.
                tweens[i].Kill();
                Faults.Report(exception);
            }
        }
        RetireEnded();
    }

    public void KillAllOn(EngineObject target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Plan.Target == target)
                tween.Kill();
        }
    }

    void RetireEnded()
    {
        int playing = 0;
        for (int i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.IsPlaying)
            {
                // Survivors slide forward over the ended ones, which keeps the starting order.
                tweens[playing++] = tween;
                continue;
            }
            // Raises Uses, so handles to the finished tween go dead before the state is lent out
            // again.
            tween.Reset();
            spare.Push(tween);
        }
        tweens.RemoveRange(playing, tweens.Count - playing);
    }
}
