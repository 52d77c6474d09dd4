/*
 * Covers the bar of bricks on the track and the bricks' flight to the weapon's evolve bar on the
 * screen. The first test plays a real run at several frame rates, while the others use a waiting
 * game and hit the bar through Shoot, so that the damage is exact. The bricks still standing are
 * the ones in sawPieces, and the damage reaches PlayerEvolutionHandler only after the bricks have
 * flown.
 */
using static Zorvane.Content.TrackPlan;
using static Zorvane.Tests.TrackPlay;

namespace Zorvane.Tests;

public class BarTests
{
    [Theory]
    [MemberData(nameof(FrameRates), MemberType = typeof(TrackPlay))]
    public void Every_brick_reaches_the_evolve_bar_and_the_weapon_evolves(int fps)
    {
        using var game = Started(Save.AtLevel(1).WithUpgrade("BulletCount", 12).Playing(At(30, Bar(Lane.Middle))), fps);
        var bar = game.Piece<BarObject>();
        var handle = game.Get("Hud/Handle").Transform;
        // This has to be a copy, because the bar takes bricks out of sawPieces as they are broken.
        List<BarObjectPiece> flying = [.. bar.sawPieces];

        // Each arrival moves the handle along the bar, so any place on the bar will do.
        game.RunUntil(() =>
        {
            // A brick goes inactive when it lands, so it is measured at the first check after that
            // and then removed, before anything else can move it. It may land up to 1.5 to either
            // side along the bar but must be within 1 in the other directions.
            foreach (var brick in flying.Where(brick => !brick.Object.IsActive))
            {
                var miss = brick.Transform.Position - handle.Parent!.Position;
                Assert.InRange(miss.X, -1.5f, 1.5f);
                Assert.InRange((miss with { X = 0 }).Length(), 0, 1);
            }
            flying.RemoveAll(brick => !brick.Object.IsActive);
            return flying.Count == 0;
        }, seconds: 8);

        game.RunTo(50);
        Assert.True(game.CountOf(GameEventType.WeaponEvolve) > 0);
        Assert.False(bar.Object.IsActive);
        Assert.False(game.Shows("Brick"));
    }

    [Fact]
    public void Damage_gathers_until_it_breaks_bricks_and_a_cleared_layer_grows_back_in_the_next_colour()
    {
        using var game = Waiting(At(20, Bar(Lane.Middle, health: 1)));
        var bar = game.Piece<BarObject>();
        float before = PlayerEvolutionHandler.Instance.EvolveValue;
        // Ten bricks share a health of 1, so one costs 0.1. The hit of 0.35 breaks three and its
        // spare 0.05 is not carried on, so the next 0.06 breaks none, and the two together, 0.12,
        // break the fourth.
        foreach (var (damage, left) in new[] { (0.35f, 7), (0.06f, 7), (0.06f, 6) })
        {
            game.Shoot(bar, damage);
            Assert.Equal(left, bar.sawPieces.Count);
        }
        // The bricks need time to arrive before the value counts. It grows by the whole damage
        // dealt, 0.35 + 0.06 + 0.06 = 0.47, not by the four broken bricks.
        game.Run(3);
        Assert.Equal(0.47f, PlayerEvolutionHandler.Instance.EvolveValue - before, tolerance: 0.001);

        var next = bar.middleBrickMeshRenderer.Material;
        game.Shoot(bar, 9);
        // This hit lands after the layer was cleared and before the new one has grown, so it must
        // not cost the new layer a brick. That layer takes the colour which the middle brick
        // showed beforehand, and the middle brick moves on to another.
        game.Shoot(bar, 1);
        game.Run(0.5f);
        Assert.Equal(10, bar.sawPieces.Count);
        Assert.Same(next, bar.sawPieces[0].meshRenderer.Material);
        Assert.NotSame(next, bar.middleBrickMeshRenderer.Material);
    }

    [Fact]
    public void The_hit_that_clears_a_layer_is_heard()
    {
        using var game = Waiting(At(20, Bar(Lane.Middle)));
        game.Shoot(game.Piece<BarObject>(), 5);
        // The sound is looked for with no time run after the hit, so the clearing hit itself has
        // to play it.
        Assert.Contains(nameof(Audio.BreakObject), game.Sounds.Names);
    }
}
