/*
 * Sends followers around a closed spline ten units long and checks which marks they set off, in
 * what order, and how they move. The constructor puts three marks on the spline, and each one that
 * is crossed adds the follower's name and its own to the shared list of crossings. Marks are given
 * as shares of the length, so 0.25 lies at 2.5 units, 0.26 at 2.6 and 1 at 10, the end of the lap.
 */
namespace Zorvane.Tests;

public sealed class SplineTests : IDisposable
{
    static readonly SplinePath Loop =
        new SplinePath(new(0, 0, 3), new(1, 0, 2), new(2, 0, -2), new(-2, 0, -2), new(-1, 0, 2)).WithLength(10);

    readonly TestApp app = new();
    readonly List<string> crossed = [];
    readonly Spline spline;

    public SplineTests()
    {
        spline = app.Add().Add(new Spline(Loop));
        spline.TriggerGroups[0].Triggers = [Mark("fire", 1), Mark("skill", 0.26), Mark("reload", 0.25)];
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(15, 14)]
    [InlineData(60, 14)]
    [InlineData(240, 14)]
    [InlineData(15, 400)]
    public void A_follower_misses_no_trigger_lap_after_lap(int fps, float speed)
    {
        // At 15 fps and speed 400 a follower covers about 26.7 units a frame, so one step holds
        // more than two laps. In 5 s it makes speed / 2 laps, here 200, and the extra 0.1 % keeps
        // rounding from leaving it just short of the last mark.
        app.Fps = fps;
        Follower("a", 0, speed * 1.001f);
        app.Run(5);
        string[] lap = ["a reload", "a skill", "a fire"];
        Assert.Equal(Enumerable.Repeat(lap, (int)speed / 2).SelectMany(each => each), crossed);
    }

    [Fact]
    public void Crossings_within_one_frame_come_in_the_order_of_time()
    {
        // Each follower covers one unit in this frame. "first" meets the end after 0.2 of it,
        // "second" its marks after 0.55 and 0.65, and "last" the end after 0.9, although they were
        // added in another order.
        app.Fps = 10;
        Follower("last", 9.1f, 10);
        Follower("second", 1.95f, 10);
        Follower("first", 9.8f, 10);
        app.Step();
        Assert.Equal(["first fire", "second reload", "second skill", "last fire"], crossed);
    }

    [Fact]
    public void Placing_standing_and_going_backwards_set_nothing_off()
    {
        Follower("placed", 0, 0).Distance = 25;
        Follower("halted", 9.9f, 5).IsFollowing = false;
        Follower("pooled", 9.9f, 5).Object.IsActive = false;
        Follower("backwards", 0.1f, -20);
        app.Run(1);
        Assert.Empty(crossed);
    }

    [Fact]
    public void A_follower_covers_equal_ground_each_frame_and_rides_along_with_its_spline()
    {
        var follower = Follower("a", 0, 6);
        for (int frame = 0; frame < 120; frame++)
        {
            var before = follower.Transform.Position;
            app.Step();
            var step = follower.Transform.Position - before;
            // A frame covers 6 / 60 = 0.1 units along the curve; the tolerance allows for the
            // straight line between two points being shorter.
            Assert.Equal(0.1f, step.Length(), 0.004f);
            Assert.True(Vector3.Dot(Vector3.Normalize(step), follower.Transform.Forward) > 0.95f);
        }

        (follower.Speed, follower.Distance) = (0, 5);
        spline.Object.At(4, 0, 30);
        app.Step();
        Assert.Equal(0, Vector3.Distance(spline.PositionAt(0.5), follower.Transform.Position), 0.001f);
    }

    SplineTrigger Mark(string name, double at) =>
        new(name, at, follower => crossed.Add($"{follower.Object.Name} {name}"));

    SplineFollower Follower(string name, float distance, float speed) => app.Add().Named(name)
        .Add(new SplineFollower { Spline = spline, Distance = distance, Speed = speed, FacesAlong = true });
}
