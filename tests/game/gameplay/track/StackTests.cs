/*
 * Tests a StackController on its own in a bare scene: where collected items are placed, how a
 * ripple of scale runs through them, and how they follow a drag. The test framework builds a new
 * instance of the class for each test, so the constructor gives each one a fresh game and stack,
 * and Dispose ends that game. Collect adds plain objects and hands them to the stack in order.
 */
namespace Zorvane.Tests;

public sealed class StackTests : IDisposable
{
    readonly BareGame game;
    readonly StackController stack = new()
    {
        frontStackOffset = 1,
        backStackOffset = 2,
        minXPos = -3,
        maxXPos = 3,
        forwardSpeed = 2,
        sensitivity = 50,
        waveFrequency = 0.1f,
        wavePunchScale = 0.5f,
    };

    public StackTests()
    {
        // The model's transform is put into the stack as the object is built, so playerModel is
        // set before the first step.
        game = new BareGame(extra: () =>
            new SceneObject("Carrier", stack, new SceneObject("Model").AsTransform(out stack.playerModel)));
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Stacks_grow_away_from_the_model_and_close_up_after_a_loss()
    {
        var front = Collect(4, stack.CollectFrontStack);
        var back = Collect(2, stack.CollectBackStack);
        // Front items stand 1 apart ahead of the model and back items 2 apart behind it, as the
        // two offsets say.
        Assert.Equal([1, 2, 3, 4, -2, -4], front.Concat(back).Select(item => item.LocalPosition.Z));

        // The model is no item of the stack, so this call must remove nothing. The next one takes
        // front[1] and all beyond it, and the third takes back[0] alone.
        stack.RemoveFromFrontStack(stack.playerModel, killRemaining: true);
        stack.RemoveFromFrontStack(front[1], killRemaining: true);
        stack.RemoveFromBackStack(back[0], killRemaining: false);
        Assert.Equal([front[0], back[1]], front.Concat(back).Where(item => item.Parent is not null));
        // Only front[0] is left at 1, so a new item belongs at 2, not at its place in the old,
        // longer row.
        Assert.Equal(2, Collect(1, stack.CollectFrontStack)[0].LocalPosition.Z);

        // The ripples that were under way reach for what is gone.
        game.Run(1);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void A_ripple_runs_from_the_newest_to_the_oldest_and_leaves_no_trace()
    {
        var items = Collect(2, stack.CollectFrontStack);
        // Lets the ripples of the first two items die down, so that only the third one's is
        // recorded.
        game.Run(1);
        items = [stack.playerModel, .. items, .. Collect(1, stack.CollectFrontStack)];

        List<Transform> punched = [];
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            // An item is noted the first time it swells, so the list gives the order in which the
            // ripple arrives. The model is watched too and must not appear in it.
            punched.AddRange([.. items.Except(punched).Where(item => item.LocalScale.X > 1)]);
        }
        Assert.Equal([items[3], items[2], items[1]], punched);
        Assert.All(items, item => Assert.Equal(Vector3.One, item.LocalScale));
    }

    [Fact]
    public void The_carrier_runs_and_its_stack_trails_the_drag_until_the_controls_are_off()
    {
        var items = Collect(2, stack.CollectBackStack);
        EventManager.Instance.RaiseEvent(GameEventType.GameStart);
        game.Run(1);
        Assert.Equal(10, stack.Transform.Position.Z, tolerance: 0.3);

        Pointer.Press(Vector2.Zero);
        for (int frame = 1; frame <= 20; frame++)
        {
            game.Step();
            Pointer.Move(new Vector2(20 * frame, 0));
        }
        // In mid-drag the nearer item lags behind the model and the further one lags behind that,
        // each by more than 0.1.
        Assert.InRange(items[0].Position.X, items[1].Position.X + 0.1f, stack.playerModel.Position.X - 0.1f);
        game.Run(2);
        // The drag goes on past the limit, so once the last item has caught up it rests at
        // maxXPos.
        Assert.Equal(stack.maxXPos, items[1].Position.X, tolerance: 0.01);

        stack.DisableControls();
        var end = stack.Transform.Position;
        game.Run(0.5f);
        Assert.Equal(end, stack.Transform.Position);
    }

    Transform[] Collect(int count, Action<Transform> collect)
    {
        Transform[] items = [.. Enumerable.Range(0, count).Select(_ => game.Add().Transform)];
        Array.ForEach(items, collect);
        return items;
    }
}
