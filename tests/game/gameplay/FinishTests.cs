/*
 * Plays runs from a prepared Save up to the finish field and checks contacts, pay, target health
 * and the age gate that leads to the next era. TestGame.Start builds the game, StartRun sets the
 * runner off, and RunUntil waits for an such event as FinishHit or GameWon before singletons such
 * as Currency are read. Targets or their health are captured early, because destroyed targets are
 * later told apart by being inactive and hurt ones by comparison. Restart or LeaveLevel then shows
 * what was kept for the next level.
 */
using static Zorvane.Game.GameEventType;

namespace Zorvane.Tests;

public class FinishTests
{
    [Fact]
    public void Touching_two_targets_at_once_offers_the_second_chance_and_the_next_contact_wins()
    {
        // The one skip-it in the save lets the claim below go through with no WatchAd, unlike in
        // the video test further down.
        using var game = TestGame.Start(Save.AtLevel(2).InEra(8).WithSkipIts(1).Playing());
        game.StartRun();
        game.SteerTo(2);
        game.RunUntil(FinishHit);
        // Two seconds without GameWon show that the first contact only makes the offer and leaves
        // the run undecided.
        game.Run(2);
        Assert.Equal(0, game.CountOf(GameWon));

        game.Tap("Offer/CLAIM");
        game.Run(0.2f);
        // After the claim the runner must stand past the finish line but more than its own reach
        // short of the first row, or it would touch a target again at once. It then has to fire
        // before the second contact wins, and that contact must not count as another FinishHit.
        Assert.InRange(game.RunnerAt.Z, Roadway.FinishZ, FinishField.FirstRowZ - Runner.Reach);
        game.RunUntil(() => game.App.Scenes.Find<Bullet>() is not null, seconds: 3);
        game.RunUntil(GameWon);
        Assert.Equal(1, game.CountOf(FinishHit));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(120)]
    public void Every_destroyed_target_pays_and_the_farthest_is_remembered(int fps)
    {
        var save = Save.AtLevel(2).WithUpgrade("BulletCount", 6).WithUpgrade("Income", 6).Playing();
        using var game = TestGame.Start(save);
        game.Fps = fps;
        var targets = game.App.Scenes.All<FinishObject>();
        game.StartRun();
        game.RunUntil(FinishHit);
        game.Run(2);

        // The list was taken before the run and keeps its order from near to far, so the last
        // inactive target is the farthest one destroyed and the sign must stand at its z. With
        // this Income upgrade a target pays 2, so 10 destroyed targets would collect 20.
        var destroyed = targets.FindAll(target => !target.Object.IsActive);
        Assert.Equal(2f * destroyed.Count, Currency.Instance.CollectedMoneyInLevel, tolerance: 0.001);
        game.Restart();
        Assert.Equal(destroyed[^1].Transform.Position.Z, game.Get("BestSign").Transform.Position.Z);
    }

    /// <summary>
    /// The factor is guns times shots: a triple gun with double shoot gives 3 * 2 = 6, and a double
    /// gun with double shoot gives 2 * 2 = 4.
    /// </summary>
    [Theory]
    [InlineData(new[] { DoubleGunClaimed }, 2)]
    [InlineData(new[] { TripleShootClaimed }, 3)]
    [InlineData(new[] { DoubleGunClaimed, DoubleShootClaimed }, 4)]
    [InlineData(new[] { TripleGunClaimed, DoubleShootClaimed }, 6)]
    public void Extra_firepower_toughens_all_but_the_first_twelve_targets(GameEventType[] claims, int factor)
    {
        using var game = TestGame.Start(Save.AtLevel(2).Playing());
        var targets = game.App.Scenes.All<FinishObject>();
        // Indexes 11 and 12 lie on either side of the boundary, and their health is read before
        // the claims are raised so that the plain values are known.
        var (twelfth, thirteenth) = (targets[11].objHealth, targets[12].objHealth);
        Array.ForEach(claims, EventManager.Instance.RaiseEvent);
        game.StartRun();
        Assert.Equal((twelfth, thirteenth * factor), (targets[11].objHealth, targets[12].objHealth));
    }

    /// <summary>
    /// Eras count from 0 in groups of three. Era 2 closes a timeline and leads to 3, while era 8 is
    /// the last and stays at 8.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(8, 8)]
    public void The_age_gate_opens_one_era_and_quitting_on_its_result_moves_on(int era, int next)
    {
        using var game = TestGame.Start(Save.AtLevel(6).InEra(era).WithMoney(40).WithStrongWeapon().Playing());
        game.StartRun();
        game.RunUntil(NextYear);
        // NextYear has already been raised here, so this is a second entry by the same collider.
        // It must not open another era: a start in era 0 has to end in era 1, not 2.
        game.Get("AgeGate").Get<AgeGateHandler>().OnTriggerEnter(Player.Instance.Object.Get<Collider>());
        game.RunUntil(GameWon, seconds: 1);
        Assert.Equal((era % 3 == 2, era == 8), (YearManager.Instance.TimeLinePassed, YearManager.Instance.LastAge));

        float earned = Currency.Instance.CollectedMoneyInLevel;
        game.Restart();
        // The 40 in the save does not survive the change of era; the new balance is 3.5 plus what
        // this run earned. The restart comes straight from the result, so era, money and level
        // must have been stored by then.
        Assert.Equal((next, 3.5f + earned, "Level 7"), (game.Era, game.Money, game.TextOf("Hud/Level")));
        Assert.Equal(1, LevelCatalog.Current.Progress.CurrentLevelIndexInChapter);
        Assert.Equal(GameConfig.Instance.StartBulletCount,
            GunManager.Instance.PathBullets.Count(bullet => bullet.BulletLevel == 0));
        Assert.True(game.Get("BestSign").Transform.Position.Z < FinishField.FirstRowZ);
    }

    [Theory, MemberData(nameof(ContentTests.Eras), MemberType = typeof(ContentTests))]
    public void All_three_guns_hit_the_column_that_the_runner_faces(int era)
    {
        using var game = TestGame.Start(Save.AtLevel(2).InEra(era).Playing());
        EventManager.Instance.RaiseEvent(TripleGunClaimed);
        var targets = game.App.Scenes.All<FinishObject>();
        game.StartRun();
        var health = targets.ConvertAll(target => target.objHealth);
        // The runner stops 8 short of the first row, near enough for bullets to land but too far
        // for contact. Only targets that lost health are kept, and their distinct x values must be
        // just 0 although three guns fire.
        game.RunTo(FinishField.FirstRowZ - 8);

        var hit = targets.Where((target, i) => target.objHealth < health[i]);
        Assert.Equal([0], hit.Select(target => target.Transform.Position.X).Distinct());
    }

    [Theory]
    [InlineData(15, SkillType.Richochet, SkillType.Fire, SkillType.Push)]
    [InlineData(240, SkillType.BigBullet, SkillType.Electric, SkillType.Income)]
    public void A_second_chance_by_video_can_end_at_the_age_gate(int fps, params SkillType[] skills)
    {
        using var game = TrackPlay.Started(Save.AtLevel(3).InEra(7).Equipped(skills), fps);
        game.RunUntil(FinishHit);
        game.Tap("Offer/CLAIM");
        game.WatchAd();
        game.RunUntil(() => game.CountOf(SecondChanceClaimed) == 1, seconds: 1);
        // Evolving the bullets this often makes them strong enough to clear the rows, so the run
        // can reach the age gate instead of ending at a target. The era going from 7 to 8 below
        // confirms that it got there.
        for (int i = 0; i < 200; i++)
            GunManager.Instance.EvolveBullet();

        game.RunUntil(GameWon);
        game.Run(1);
        float earned = Currency.Instance.CollectedMoneyInLevel;
        game.LeaveLevel();
        Assert.InRange(earned, FinishField.Rows, float.MaxValue);
        Assert.Equal((8, 4, 3.5f + earned), (game.Era, game.LevelNumber, game.Money));
    }
}
