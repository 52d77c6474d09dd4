namespace Zorvane.Tests;

/// <summary>Alone, since letting go of an era's models would pull them from under other tests of that era.</summary>
[Collection(nameof(Alone))]
public sealed class LettingGoTests
{
    [Fact]
    public void Eras_far_from_the_players_let_go_of_their_models_and_build_them_again_when_shown()
    {
        var (far, near) = (Arsenal.Of(0), Arsenal.Of(3));
        var (farWeapon, farBullet, farTarget) = (far.Weapons[1].Mesh, far.Bullets[0], World.Of(0).FinishTarget(0));
        var nearWeapon = near.Weapons[1].Mesh;
        List<Sprite> unused = [];

        Rehearsal.LetGoOfOthers(era: 4, unused.Add);

        Assert.Same(nearWeapon, near.Weapons[1].Mesh);
        Assert.NotSame(farWeapon, far.Weapons[1].Mesh);
        Assert.Equal(farWeapon.Vertices.Length, far.Weapons[1].Mesh.Vertices.Length);
        Assert.NotSame(farBullet, far.Bullets[0]);
        Assert.NotSame(farTarget, World.Of(0).FinishTarget(0));

        // The first weapon's icon stands for its era on the eras screen, so it is kept ready.
        Assert.Contains(far.Weapons[1].Icon, unused);
        Assert.DoesNotContain(far.Weapons[0].Icon, unused);
        Assert.DoesNotContain(near.Weapons[1].Icon, unused);
    }

    [Fact]
    public void Past_the_age_gate_the_preloader_keeps_the_era_still_on_the_screen()
    {
        using var game = TestGame.Start(Save.AtLevel(1).InEra(2));
        var preloader = new Preloader(era: 2);
        Eventually.True(() => preloader.Work.IsCompleted);
        var (onScreen, behind) = (Arsenal.Of(2).Weapons[0].Mesh, Arsenal.Of(0).Weapons[0].Mesh);

        YearManager.Instance.IncreaseYear();
        preloader.EndFrame();
        Eventually.True(() => preloader.Work.IsCompleted);

        Assert.Equal(2, YearManager.Instance.LoadedEra);
        Assert.Same(onScreen, Arsenal.Of(2).Weapons[0].Mesh);
        Assert.NotSame(behind, Arsenal.Of(0).Weapons[0].Mesh);
    }
}
