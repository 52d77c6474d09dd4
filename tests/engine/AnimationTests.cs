/*
 * Runs animators, tweens and a bobbing ornament in a TestApp, whose clock moves only when a test
 * runs it, so states and event counts can be predicted from the seconds that have passed. The
 * tests look at how motions end, overlap or are cut short, and at whether the model returns to its
 * rest pose.
 */
namespace Zorvane.Tests;

public sealed class AnimationTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(10)]
    [InlineData(240)]
    public void A_shot_passes_all_its_events_in_order_and_leaves_the_model_at_rest(int fps)
    {
        // At 10 frames a second one frame lasts 0.1 s, longer than the whole 0.08 s state, so both
        // events fall within a single step. They are also registered in reverse, so their order
        // must come from the phase.
        app.Fps = fps;
        var model = app.Add().At(1, 2, 3);
        List<string> events = [];
        var animator = model.Add(new Animator(new AnimationState("Shoot", 0.08f)
            .Move(model.Transform, (0, default), (1, -Vector3.UnitZ))
            .At(1, () => events.Add("show")).At(0, () => events.Add("hide"))));

        animator.Play("Shoot");
        app.Run(0.1f);
        // The move is an offset from the rest pose: from Z = 3 it leads to 2, so below 2.5 is past
        // half-way.
        Assert.True(model.Transform.Position.Z < 2.5f);
        app.Run(1);
        Assert.Equal(["hide", "show"], events);
        Assert.Equal(new Vector3(1, 2, 3), model.Transform.Position);
    }

    [Fact]
    public void Triggers_interrupt_what_the_bools_ask_for_and_a_held_state_is_final()
    {
        var model = app.Add();
        int steps = 0;
        var animator = model.Add(new Animator(
            new AnimationState("Idle", 1) { Loops = true, IsDefault = true },
            new AnimationState("Walk", 0.2f) { Loops = true }.At(0.5f, () => steps++),
            new AnimationState("Hit", 0.3f),
            new AnimationState("Die", 0.3f) { Holds = true }.Scale(model.Transform, phase => new(1 - phase / 2))));
        Assert.Equal("Idle", animator.State);

        animator.SetTrigger("Hit");
        animator.SetBool("Walk", true);
        Assert.Equal("Hit", animator.State);
        // Hit takes the first 0.3 s, which leaves 1 s for Walk: five loops of 0.2 s, each passing
        // phase 0.5 once.
        app.Run(1.3f);
        Assert.Equal(("Walk", 5), (animator.State, steps));

        animator.SetTrigger("Die");
        app.Run(1);
        animator.SetBool("Walk", false);
        app.Run(1);
        // At phase 1 the scale is 1 - 1/2 = 0.5, and it stays there because the state holds,
        // whatever the bools do.
        Assert.Equal(("Die", 0.5f), (animator.State, model.Transform.Scale.X));

        model.IsActive = false;
        model.IsActive = true;
        Assert.Equal(("Idle", 1), (animator.State, model.Transform.Scale.X));
    }

    [Fact]
    public void A_tween_animation_played_twice_at_once_completes_once()
    {
        int completions = 0;
        var fade = app.Add().Add(new TweenAnimation(it => it.Transform.MoveX(1, 1)));
        fade.Completed.Add(() => completions++);
        fade.Play();
        app.Run(0.5f);
        // The second Play comes half-way through a one-second move. A restart would complete only
        // at 1.5 s and miss the first check; a second tween alongside would raise the count by the
        // last one.
        fade.Play();
        app.Run(0.5f);
        Assert.Equal(1, completions);
        app.Run(1);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Ornaments_do_not_drift_however_often_they_are_shown()
    {
        var badge = app.Add(
            new TweenAnimation(it => it.Transform.ScaleTo(0.2f, 0.4f).Relative().Yoyo()) { PlaysOnEnable = true },
            new Bobber(1, 2));
        for (int i = 0; i < 3; i++)
        {
            badge.IsActive = true;
            app.Run(0.3f);
            Assert.True(badge.Transform.Scale.X > 1.1f && badge.Transform.Position.Y > 0.2f);
            // Hiding it in mid-motion is the point: if a showing took the current scale or height
            // as its base, the leftovers would add up over the three rounds.
            badge.IsActive = false;
        }
        Assert.Equal(Vector3.One, badge.Transform.Scale);
        Assert.Equal(0, badge.Transform.Position.Y, 1e-4f);
    }
}
