/*
 * Builds each era's world and checks its meshes: scenery clear of the track, a light finish
 * target, and layouts that differ by level. Stretches declares a level and returns the children of
 * its Scenery object; Renderers gathers the mesh renderers of a whole subtree.
 */
namespace Zorvane.Tests;

public class WorldTests
{
    const float ConveyorEdge = -9.5f;
    const float KerbTop = 0.7f;

    public static TheoryData<int> Eras => [.. Enumerable.Range(0, World.Count)];

    [Theory, MemberData(nameof(Eras))]
    public void Scenery_leaves_the_track_and_the_conveyor_clear(int era)
    {
        var corners =
            from renderer in Stretches(era, level: 1).SelectMany(Renderers)
            from vertex in renderer.Mesh.Vertices
            select renderer.Transform.ToWorld(vertex.Position);

        // Comparisons with NaN are false, so a broken corner would slip past the range pattern;
        // the finite check catches it first. Corners at or below KerbTop are allowed anywhere.
        Assert.DoesNotContain(corners, corner => !float.IsFinite(corner.LengthSquared())
            || corner is { X: > ConveyorEdge and < Roadway.HalfWidth, Y: > KerbTop });
    }

    [Theory, MemberData(nameof(Eras))]
    public void A_finish_target_is_light_and_hides_neither_its_number_nor_its_coins(int era)
    {
        var target = World.Of(era).FinishTarget(0);

        Assert.InRange(target.Indices.Length / 3, 1, 250);
        Assert.InRange(target.Max.Y, 2.25f, 2.35f);
        Assert.InRange(target.Size.X, 2.8f, 3.6f);
        Assert.DoesNotContain(target.Vertices,
            v => v.Position is { X: > -1 and < 1, Y: > 0.5f and < 1.6f, Z: < -1.52f });
    }

    [Fact]
    public void Each_level_has_a_layout_of_its_own_made_of_the_same_few_meshes()
    {
        Mesh[][] layouts = [.. Enumerable.Range(1, 10).Select(Layout)];

        // Declaring level 1 a second time must give the same layout.
        Assert.Equal(layouts[0], Layout(1));
        // Each layout may match only itself.
        Assert.All(layouts, layout => Assert.Single(layouts, other => other.SequenceEqual(layout)));
        Assert.Equal(4, layouts.SelectMany(layout => layout).Distinct().Count());

        // Renderers lists an object's own renderers before its children's, so First prefers the
        // stretch's own mesh.
        static Mesh[] Layout(int level) => [.. Stretches(0, level).Select(stretch => Renderers(stretch).First().Mesh)];
    }

    static IEnumerable<Transform> Stretches(int era, int level) =>
        World.Of(era).Declare(level).Transform.Children.Single(child => child.Object.Name == "Scenery").Children;

    static IEnumerable<MeshRenderer> Renderers(Transform root) =>
        root.Object.Components.OfType<MeshRenderer>().Concat(root.Children.SelectMany(Renderers));
}
