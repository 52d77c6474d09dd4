/*
 * Follows bullets from the holders beside the track, through a reloader, into the runner's
 * magazine. A test sets up how many bullets a holder has and how many spots the reloader offers,
 * runs past both, and compares the magazine with what should have been loaded. AssertBackInTheRun
 * then checks that each refill has ended and that firing and running go on as before. Several
 * tests repeat at different frame rates, since models settle while the refill is under way.
 */
using static Zorvane.Content.TrackPlan;
using static Zorvane.Tests.TrackPlay;

namespace Zorvane.Tests;

public class RefillTests
{
    /// <summary>
    /// Looked up at each use, so it belongs to the game that is running, also where a test starts
    /// several in turn.
    /// </summary>
    static GunManager Magazine => GunManager.Instance;

    // Off the runner's line, so that the holder has just what it started with.
    static FillPiece Stock(int bullets) => FillTargets(count: Lane.Right).Holding(bullets);

    [Fact]
    public void Full_sliders_stack_and_evolve_the_holders_bullets_and_idle_ones_drain()
    {
        using var game = Waiting(At(20, FillTargets(count: Lane.Middle, evolve: Lane.Right).Holding(3)));
        var (count, evolve, holder) = (game.Piece<CountHit>(), game.Piece<EvolveHit>(), game.Piece<FillObject>());

        game.Shoot(count, 50);
        game.Shoot(evolve, 50);
        game.Run(0.2f);
        Assert.Equal("+1", game.TextOf("Floating texts"));
        Assert.Equal("<size=0.45>Lv</size>4", holder.countLeveltext.Text);
        Assert.Equal("<size=0.45>Lv</size>2", holder.evolveLeveltext.Text);
        Assert.Equal([1, 1, 1, 1], holder.Object.AllBelow<BulletObject>().Select(model => model.BulletDamage));
        // A hit of 50 fills the slider once and leaves a fifth of the next filling; the tolerance
        // covers what drains in the moments since.
        Assert.Equal(0.2f, count.slider.Share, tolerance: 0.02);

        game.Run(8);
        Assert.Equal(0, count.slider.Value);
        // Four different heights for four bullets: the added one lies on the stack, not inside
        // another.
        Assert.Equal(4, holder.GetBandObjectBullets().Select(model => model.Position.Y).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(FrameRates), MemberType = typeof(TrackPlay))]
    public void Each_reloader_loads_what_its_spots_hold_and_later_models_go_back_to_the_pool(int fps)
    {
        // Five bullets meet three spots, so three are loaded and two are left over. The next two
        // meet six spots and are both loaded. The last four meet no reloader at all.
        using var game = Started(Save.AtLevel(1).Playing(
            At(20, Stock(5).Evolved(2)), At(42, Reloader(spots: 3)),
            At(60, FillTargets(evolve: Lane.Right).Holding(2)), At(82, Reloader(spots: 6)),
            At(100, Stock(4))), fps);
        // Taken before the first refill, so that Skip leaves just the five loaded bullets to
        // compare.
        int start = Magazine.CurrentBullets;

        game.RunTo(125);
        Assert.Equal([2, 2, 2, 0, 0], Magazine.PathBullets.Skip(start).Select(bullet => bullet.BulletLevel));
        AssertBackInTheRun(game, refills: 2);
        Assert.False(game.Shows("StackedBullet"));
    }

    [Theory]
    [MemberData(nameof(FrameRates), MemberType = typeof(TrackPlay))]
    public void A_refill_ends_though_models_settle_while_it_runs(int fps)
    {
        // From gaps at which only the last are late to those at which all are.
        foreach (float gap in new[] { 9, 7, 5, 3.5f, 2 })
        {
            // With 12 spots for 9 bullets some spots stay empty, so the refill cannot wait for all
            // of them to fill.
            using var game = Started(Save.AtLevel(1).Playing(At(20, Stock(9)), At(20 + gap, Reloader(spots: 12))), fps);
            game.RunTo(60);
            AssertBackInTheRun(game, refills: 1);
            Assert.False(game.Shows("StackedBullet"));
        }
    }

    [Theory]
    [MemberData(nameof(FrameRates), MemberType = typeof(TrackPlay))]
    public void A_refill_past_22_bullets_leaves_the_magazine_firing_on_its_second_spline(int fps)
    {
        var save = Save.AtLevel(1).WithUpgrade("BulletCount", 15).Playing(At(20, Stock(6)), At(42, Reloader(spots: 6)));
        using var game = Started(save, fps);
        // Makes sure the magazine starts on another spline, without which the check after the
        // refill would prove nothing.
        Assert.NotSame(Magazine.secondSpline, Magazine.splineComputer);

        game.RunUntil(GameEventType.MinigameExit);
        // Upgrade level 15 adds 14, as level 1 is the starting count, and the reloader adds the 6
        // in stock.
        Assert.Equal(GameConfig.Instance.StartBulletCount + 14 + 6, Magazine.CurrentBullets);
        Assert.All(Magazine.PathBullets, bullet => Assert.Same(Magazine.secondSpline, bullet.splineFollower.Spline));
        AssertBackInTheRun(game, refills: 1);
    }

    static void AssertBackInTheRun(TestGame game, int refills)
    {
        Assert.Equal(refills, game.CountOf(GameEventType.MinigameEnter));
        Assert.Equal(refills, game.CountOf(GameEventType.MinigameExit));
        Assert.Equal(Magazine.PathBullets.Count, Magazine.CurrentBullets);

        // A loaded bullet shows no model from its shot until its reload.
        game.Run(0.1f);
        float z = game.RunnerAt.Z;
        // A set, because a bullet fires again and again within the three seconds but may count
        // only once.
        HashSet<PathBullet> fired = [];
        for (int frame = 0; frame < 3 * game.Fps; frame++)
        {
            game.Step();
            fired.UnionWith(Magazine.PathBullets.Where(bullet => !bullet.bulletModels.Any(model => model.IsActive)));
        }
        Assert.Equal(Magazine.CurrentBullets, fired.Count);
        // Plain speed over three seconds shows that the refill has left no slowdown or halt
        // behind.
        Assert.Equal(3 * GameConfig.Instance.ForwardSpeed, game.RunnerAt.Z - z, tolerance: 0.1);
    }
}
