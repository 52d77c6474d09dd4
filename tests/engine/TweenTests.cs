/*
 * Checks the life of tweens on one target: start, delay, easing, completion, killing and loops.
 * The tests step the app for a set time, then compare the target's place with a value worked out
 * by hand and count the end callbacks in a shared field.
 */
namespace Zorvane.Tests;

public sealed class TweenTests : IDisposable
{
    readonly TestApp app = new();
    readonly Transform target;
    int completions;

    public TweenTests() => target = app.Add().Transform;

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_handle_of_an_ended_tween_has_no_hold_on_the_next_one()
    {
        var ended = target.MoveX(1, 0.1f);
        app.Run(0.5f);
        target.MoveY(3, 1);
        // The first tween ended long ago, so neither the callback nor the kill may reach the one
        // now moving Y.
        ended.Then(() => completions++).Kill();
        Assert.False(ended.IsPlaying);
        app.Run(1.5f);
        Assert.Equal((3, 0), (target.Position.Y, completions));
    }

    [Fact]
    public void A_tween_sets_out_after_its_delay_eases_out_and_ends_exactly()
    {
        target.MoveX(10.1f, 1).Delayed(1).Then(() => completions++);
        app.Run(0.5f);
        // Moves the target during the delay. The tween takes its start from here, so at half its
        // time an ease-out that has covered 0.75 of the way gives 2.1 + 0.75 * 8 = 8.1. Y is left
        // as it was set.
        target.Position = new Vector3(2.1f, 5, 0);
        app.Run(1);
        Assert.Equal(8.1f, target.Position.X, 0.01f);
        app.Run(0.5f);
        Assert.Equal((new Vector3(10.1f, 5, 0), 1), (target.Position, completions));
    }

    [Fact]
    public void Completing_runs_the_end_at_once_while_killing_or_losing_the_target_never_does()
    {
        var completed = target.MoveX(3, 1).Then(() => completions++);
        completed.Complete();
        // A second completion does nothing, so the callback count stays at 1.
        completed.Complete();
        Assert.Equal((3, 1), (target.Position.X, completions));

        target.MoveY(3, 1).Then(() => completions++).Kill();
        target.MoveZ(3, 1).Then(() => completions++);
        target.Object.Destroy();
        app.Run(2);
        Assert.Equal((0, 1), (target.Position.Y, completions));
    }

    [Fact]
    public void A_speed_based_yoyo_goes_there_and_back_and_only_real_time_tweens_run_in_a_pause()
    {
        // With a speed of 2 a leg of 4 units lasts 2 s. After 11.5 s five legs are done and the
        // sixth has come back 3 units from 4, which leaves X at 1.
        target.MoveX(4, 2).SpeedBased().Eased(Ease.Linear).Yoyo();
        app.Run(11.5f);
        Time.Pause(this);
        target.MoveY(1, 0.5f).InRealTime();
        app.Run(1);
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 1, 0), target.Position), 0.01f);
    }

    [Theory]
    [InlineData(false, 355)]
    [InlineData(true, 175)]
    public void A_turn_takes_the_shorter_arc_unless_it_is_relative(bool relative, float halfway)
    {
        // From 0 to 350 the shorter way is 10 degrees backwards, so halfway is -5, read as 355. A
        // relative turn goes the full 350 forwards and is at 175 halfway.
        var turn = target.TurnLocal(new Vector3(0, 0, 350), 1).Eased(Ease.Linear);
        if (relative)
            turn.Relative();
        app.Run(0.5f);
        Assert.Equal(halfway, target.LocalAngles.Z, 0.1f);
    }

    [Fact]
    public void Punches_in_quick_succession_do_not_pile_up()
    {
        Tween? punch = null;
        for (int hit = 0; hit < 20; hit++)
        {
            // Hits again after 4 frames, well before the 0.25 s are over. Each punch has to
            // replace the last one and start from the resting scale, or the size would climb past
            // 1.2 and not return to exactly one.
            target.Repunch(ref punch, 0.2f, 0.25f);
            app.Step(4);
            Assert.InRange(target.LocalScale.X, 1.05f, 1.2f);
        }
        app.Run(1);
        Assert.Equal(Vector3.One, target.LocalScale);
    }
}
