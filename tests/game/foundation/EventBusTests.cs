/*
 * Checks the event bus of a running game and how managers are found. Bus looks up the current
 * EventManager on each use, so after a level restart the same property leads to a new instance
 * with no old subscriptions. The game's own monitor in Raised outlives that change.
 */
using static Zorvane.Game.GameEventType;

namespace Zorvane.Tests;

public sealed class EventBusTests : IDisposable
{
    readonly BareGame game = new();
    readonly List<string> heard = [];

    static EventManager Bus => EventManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Raises_nest_and_reach_subscribers_oldest_first_even_past_one_that_fails()
    {
        Bus.SubscribeEvent(GameWon, () => Bus.RaiseEvent(JoinCommunityClicked));
        Bus.SubscribeEvent(GameWon, () => throw new InvalidOperationException());
        Bus.SubscribeEvent(GameWon, () => heard.Add("won"));
        Bus.GetEvent(JoinCommunityClicked).Subscribe(_ => heard.Add("nested"));

        // The first subscriber raises another event inside this one, so "nested" is noted before
        // "won". The second throws; its exception lands in Faults and the third still runs.
        Bus.RaiseEvent(GameWon);

        Assert.Equal(["nested", "won"], heard);
        Assert.Single(game.Faults);
        game.Faults.Clear();
    }

    [Fact]
    public void Subscriptions_end_with_their_id_or_their_scene_while_the_monitor_goes_on()
    {
        Bus.SubscribeEvent(GameWon, () => heard.Add("won"));
        Bus.SubscribeEvent(GameLost, () => heard.Add("lost"));
        Bus.UnsubscribeEvent(GameWon);
        Bus.RaiseEvent(GameWon);
        Bus.RaiseEvent(GameLost);

        // Kept for comparison, because Bus returns the new instance after the restart.
        var old = Bus;
        game.Loader.RestartLevel();
        game.Step();
        Bus.RaiseEvent(GameLost);

        Assert.NotSame(old, Bus);
        Assert.Equal(["lost"], heard);
        // The second raise found no subscriber on the new bus, but the monitor heard both.
        Assert.Equal(2, game.Raised.Count(raised => raised == GameLost));
    }

    [Fact]
    public void A_manager_on_an_inactive_object_is_not_found()
    {
        var holder = game.Add(new VFXManager()).Inactive();
        // Find skips the manager while its object is inactive and sees it once the object is
        // switched on.
        Assert.Null(VFXManager.Find());
        holder.IsActive = true;
        Assert.Same(holder, VFXManager.Instance.Object);
    }
}
