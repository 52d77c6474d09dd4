/*
 * Checks the weapon, bullet, cartridge, magazine and charm meshes against triangle budgets and for
 * broken normals, and plays a bow's shooting animation in a bare TestApp. AssertSound is the
 * shared mesh check.
 */
namespace Zorvane.Tests;

public class ArsenalTests
{
    public static TheoryData<int> Eras => [.. Enumerable.Range(0, YearManager.EraCount)];

    [Theory]
    [MemberData(nameof(Eras))]
    public void Every_model_is_sound_and_within_its_budget(int era)
    {
        var arsenal = Arsenal.Of(era);
        Assert.All(arsenal.Weapons, weapon => AssertSound(weapon.Mesh, triangles: 2800));
        Assert.All(arsenal.Bullets.Concat(arsenal.Cartridges), mesh => AssertSound(mesh, triangles: 130));
        AssertSound(arsenal.Magazine.Tray(1.75f), triangles: 2600);
        // An era has cartridge meshes exactly when its weapon names a pool for them; one without
        // the other fails.
        Assert.Equal(EraWeapon.Of(era).CartridgePool is not null, arsenal.Cartridges.Count > 0);
    }

    [Fact]
    public void Charms_are_sound() => Assert.All(CharmModels.All, charm => AssertSound(charm.Mesh, triangles: 1500));

    [Fact]
    public void A_bow_looses_its_arrow_and_draws_the_next_however_fast_it_shoots()
    {
        using var test = new TestApp();
        var bow = test.Add(Arsenal.Of(1).Weapons[0].Declare());
        var (animator, arrow) = (bow.FindBelow<Animator>()!, bow.FindBelow<ShootAnimationEventHandler>()!.bullet);
        test.Step();

        // Each shot comes two steps after the last and must still find the arrow gone; half a
        // second without a shot brings it back.
        for (int shot = 0; shot < 3; shot++)
        {
            animator.Play("Shoot");
            test.Step(2);
            Assert.False(arrow.IsActive);
        }
        test.Run(0.5f);
        Assert.True(arrow.IsActive);
    }

    // A part with two points in one place gets normals that are not numbers, and draws as black holes.
    static void AssertSound(Mesh mesh, int triangles)
    {
        Assert.InRange(mesh.Indices.Length / 3, 1, triangles);
        // A NaN or an infinity in either vector carries into the sum, so one test covers both.
        Assert.DoesNotContain(mesh.Vertices, v => !float.IsFinite(v.Position.Length() + v.Normal.Length()));
    }
}
