/*
 * Checks that the pool lends objects, takes them back when they are switched off and copes with
 * bad set-up or requests. An object's own active flag marks it as lent, so tests return one by
 * clearing that flag. Take borrows from the HitFX pool, which starts with two objects.
 */
namespace Zorvane.Tests;

public sealed class PoolTests : IDisposable
{
    readonly TestApp app = new();
    readonly PoolManager pool = new()
    {
        pools =
        [
            new(PoolName.HitFX, Variant("Spark"), Variant("Flash")) { Size = 2 },
            new(PoolName.HitFX, Variant("Ignored")),
            new(PoolName.TrapFX, [null]),
        ],
    };

    public PoolTests() => app.Add(pool);

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_pool_grows_on_demand_and_never_lends_one_object_twice()
    {
        // The third request exceeds the pool's size of 2 and makes it grow.
        SceneObject[] first = [Take(), Take(), Take()];
        first.SetAllActive(false);
        // Switching a returned object on and off again must not enter it twice.
        first[0].IsActive = true;
        first[0].IsActive = false;
        first[1].Destroy();
        app.Step();

        SceneObject[] second = [Take(), Take(), Take()];

        // The two surviving objects come back in order. The destroyed one is passed over, and a
        // new object fills the third place.
        Assert.Equal([first[0], first[2]], second[..2]);
        Assert.DoesNotContain(second[2], first);
    }

    [Fact]
    public void An_object_hidden_only_by_its_parent_is_still_in_use()
    {
        var parent = app.Add().At(0, 0, 5);
        var lent = pool.GetFromPool(PoolName.HitFX, Vector3.One, Quaternion.Identity, parent.Transform)!;
        // The position asked for is in world space: 1 less the parent's 5 gives -4.
        Assert.Equal(new Vector3(1, 1, -4), lent.Transform.LocalPosition);

        parent.IsActive = false;

        Assert.DoesNotContain(lent, new[] { Take(), Take(), Take() });
    }

    [Fact]
    public void Bad_requests_are_clamped_or_logged()
    {
        // An index out of range is moved to the nearest variant.
        Assert.Equal(("Spark", "Flash"), (Take(-1).Name, Take(7).Name));
        Assert.Null(pool.GetFromPool(PoolName.Money, Vector3.Zero));
        // The first two lines come from the repeated HitFX entry and the null template in the
        // set-up, the last from the Money request.
        Assert.Equal(
            [
                "Multiple pools with the same name: HitFX",
                "Prefab is null for pool: TrapFX at index 0",
                "No pool found for: Money",
            ],
            app.Log);
    }

    static Template Variant(string name) => new(() => new SceneObject(name));

    SceneObject Take(int index = 0) => pool.GetFromPool(PoolName.HitFX, Vector3.Zero, index)!;
}
