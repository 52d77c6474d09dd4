/*
 * Puts gates on a short level 1 track and checks what passing or shooting them does to the
 * player's stats, the money and the gate itself. Through saves 5 money, lays the given stops and
 * starts the run, so expected balances count from 5. Gates at Unshot are met with their starting
 * value, while those placed at 25 leave time for bullets to land first. The caller owns the
 * returned game and disposes it.
 */
using static Zorvane.Content.TrackPlan;

namespace Zorvane.Tests;

public class GateTests
{
    // Too near for the first volley, so these gates are met with the value that they start with.
    const float Unshot = 9;

    static TestGame Through(params Stop[] stops)
    {
        var game = TestGame.Start(Save.AtLevel(1).WithMoney(5).Playing(stops));
        game.StartRun();
        return game;
    }

    /// <summary>
    /// A few rows show a limit. Range 10 gives 2, a fifth of the value, but -50 costs 5 rather than
    /// 10, and money -30 takes just the 5 that is there. The pattern rows move by the gate's type,
    /// whatever the sign of its value.
    /// </summary>
    [Theory]
    [InlineData(GateType.FireRange, 10, "range +2")]
    [InlineData(GateType.FireRange, -50, "range -5")]
    [InlineData(GateType.FireRate, 2.5f, "rate +0.5")]
    [InlineData(GateType.Damage, 2, "damage +2")]
    [InlineData(GateType.Year, -1.5f, "year -1")]
    [InlineData(GateType.Money, -3, "money -3")]
    [InlineData(GateType.Money, -30, "money -5")]
    [InlineData(GateType.DoubleShoot, -1, "pattern +1")]
    [InlineData(GateType.TripleShoot, 1, "pattern +2")]
    public void Passing_a_gate_changes_one_thing(GateType type, float value, string change)
    {
        using var game = Through(At(Unshot, new GatePiece(type, value)));
        var before = Read();
        game.Run(1);
        // Both readings list the same stats in the same order, so Zip pairs them by place and the
        // filter keeps those that differ. Expecting a one-item list therefore also proves that the
        // other stats stood still.
        Assert.Equal([change], before.Zip(Read()).Where(pair => pair.First != pair.Second)
            .Select(pair => FormattableString.Invariant(
                $"{pair.First.Name} {pair.Second.Value - pair.First.Value:+0.#;-0.#}")));

        (string Name, float Value)[] Read() =>
        [
            ("range", PlayerStats.Instance.GetTotalRange()),
            ("rate", GunManager.Instance.PathBullets[0].splineFollower.Speed),
            ("damage", PlayerStats.Instance.GetTotalDamage()), ("year", PlayerStats.Instance.GetTotalYear()),
            ("money", game.Money), ("pattern", (int)PlayerShootHandler.Instance.ShootType),
        ];
    }

    [Fact]
    public void Between_a_pair_only_one_applies_and_the_next_pair_stays_live()
    {
        // The first pair adds 1 once, not twice, and the second, 12 further on, adds 10 once.
        // PerHit(0) keeps that 10 fixed although bullets can reach the later gates, which gives 5
        // + 1 + 10 = 16.
        using var game = Through(
            At(Unshot, Gates(Cash(1), Cash(1))), At(Unshot + 12, Gates(Cash(10).PerHit(0), Cash(10).PerHit(0))));
        game.Run(4);
        Assert.Equal(5 + 1 + 10, game.Money);
    }

    [Fact]
    public void A_gate_that_reads_as_before_makes_no_new_text()
    {
        using var game = Through(At(25, Cash(2).PerHit(0)));
        var gate = game.App.Scenes.Find<Gate>()!;
        // This first call gets the text made and the method compiled before any bytes are counted.
        // The second call has the same values to show, so it must allocate nothing and keep the
        // very same string.
        gate.SetContent();
        string shown = gate.valueText.Text;

        long before = GC.GetAllocatedBytesForCurrentThread();
        gate.SetContent();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(shown, gate.valueText.Text);
        Assert.Equal(("+2", "+0"), (gate.valueText.Text, gate.increaseText.Text));
    }

    [Fact]
    public void Hits_break_the_defences_first_and_then_turn_a_red_gate_green()
    {
        using var game = Through(At(25, Cash(-2).Walled(2).Planked(2).PerHit(+1)));
        var gate = game.App.Scenes.Find<Gate>()!;
        Assert.Equal(("-2", GameConfig.Instance.RedGateMats[0]), (gate.valueText.Text, gate.gateRenderers[0].Material));

        game.RunUntil(() => gate.HitsToOpen == 1);
        // With one hit left the planks are gone, which is enough for IsClosed to be false, and
        // half the wall is down. Integer division makes 17 / 2 = 8 fallen bricks, so 9 remain. The
        // value is still -2 because the defences take the hits first.
        Assert.Equal((false, 17 - 17 / 2, -2), (gate.IsClosed, gate.bricks.Count, gate.currentValue));
        Assert.DoesNotContain(gate.planks, plank => plank.IsActive);

        // At +1 per hit, two hits lift -2 to 0, and zero already counts as green.
        game.RunUntil(() => gate.currentValue >= 0, seconds: 3);
        Assert.Equal("+0", gate.valueText.Text);
        Assert.Same(GameConfig.Instance.GreenGateMats[0], gate.gateRenderers[0].Material);
        Assert.Empty(gate.bricks);
    }

    [Theory]
    [InlineData(3, 0, 5)]
    [InlineData(0, 3, 9)]
    public void Planks_throw_the_runner_back_empty_handed_but_bricks_do_not(int planks, int bricks, float money)
    {
        using var game = Through(At(Unshot, Cash(4).Planked(planks).Walled(bricks)));
        game.Run(1.1f);
        // At 1.1 seconds a runner that met planks at 9 has been thrown back behind 3. Three
        // seconds later it has passed the gate in both cases, but the planked one pays nothing: 5
        // stays 5, while the bricks case gives 5 + 4 = 9.
        Assert.Equal(planks > 0, game.RunnerAt.Z < 3);
        game.Run(3);
        Assert.Equal(money, game.Money);
        Assert.True(game.RunnerAt.Z > Unshot);
    }

    [Fact]
    public void A_gate_that_has_thrown_the_runner_back_stays_inert_though_it_burns()
    {
        using var game = Through(At(Unshot, Cash(4).Planked(2)));
        var gate = game.Piece<Gate>();
        game.Shoot(gate, 0.1f, SkillType.Fire);
        game.Run(3);

        // The single shot took one of the two hits. The three seconds that follow cover both the
        // throw back and the burning, and neither may lower the count further or change the value.
        Assert.Equal((1, 4), (gate.HitsToOpen, gate.currentValue));
        Assert.Same(GameConfig.Instance.TransparentMat, gate.gateRenderers[0].Material);
    }
}
