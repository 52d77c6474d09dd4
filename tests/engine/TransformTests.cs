/*
 * Checks that Euler angles survive the way to a rotation and back, and that a child's world place
 * follows its parent's moves but is kept when the parent changes. The angle cases include a pitch
 * of 90 degrees and a tiny negative angle, which must not come back as nearly 360.
 */
namespace Zorvane.Tests;

public sealed class TransformTests
{
    [Theory]
    [InlineData(10, 200, 30)]
    [InlineData(300, 90, 350)]
    [InlineData(90, 40, 0)]
    [InlineData(0, 0, -0.000001f)]
    public void Angles_come_back_as_they_were_set_and_below_a_full_turn(float x, float y, float z) =>
        Assert.Equal(0, Vector3.Distance(new(x, y, z), Euler.Angles(Euler.Rotation(x, y, z))), 0.05f);

    [Fact]
    public void A_child_follows_a_moved_parent_and_keeps_its_place_when_it_changes_parents()
    {
        using var app = new TestApp();
        var parent = app.Add(new SceneObject("Child").At(0, 0, 1).AsTransform(out var child));
        Assert.Equal(Vector3.UnitZ, child.Position);

        parent.At(5, 0, 0).Turned(0, 90, 0).Scaled(2);
        AssertPlace();
        child.SetParent(app.Add().At(1, 2, 3).Turned(20, 30, 40).Scaled(0.5f).Inactive().Transform);
        AssertPlace();
        Assert.False(child.Object.IsLive);
        child.SetParent(null);
        AssertPlace();
        Assert.True(child.Object.IsLive);

        void AssertPlace()
        {
            // The child's offset (0, 0, 1) is doubled by the scale, turned by 90 degrees to (2, 0,
            // 0) and added to (5, 0, 0), which gives (7, 0, 0).
            Assert.Equal(0, Vector3.Distance(new Vector3(7, 0, 0), child.Position), 0.001f);
            Assert.Equal(0, Vector3.Distance(Vector3.UnitX, child.Forward), 0.001f);
            Assert.Equal(new Vector3(2), child.Scale);
        }
    }
}
