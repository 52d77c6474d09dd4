/*
 * Brings the game to a named waiting screen, restarts it twice and compares the player's holdings
 * each time. The screen's name is the key throughout: SaveFor picks the save to start from,
 * BringUp taps and runs until the screen waits, and the name's ending tells whether a video has
 * earned its reward. Standing turns the holdings into one value that Assert.Equal can compare. The
 * remaining tests each take one rule of a restart, such as rewards that last for a level or the
 * save writer's wait.
 */
using static Zorvane.Game.GameEventType;

namespace Zorvane.Tests;

/// <summary>
/// A desktop player closes the game on whatever screen waits for a tap. What that screen has shown as won or paid for
/// must be there at the next start, and a start after that must add nothing.
/// </summary>
public sealed class ClosedWhileItWaitsTests
{
    /// <summary>
    /// Names are matched by their ending, here and in EarnTheRewardIfSaid, so a screen whose video
    /// has played out must end with exactly these words.
    /// </summary>
    const string RewardEarned = "with its reward earned";

    /// <summary>
    /// The flag is the test's killed argument. A new name needs an arm in both SaveFor and BringUp,
    /// which throw ArgumentException for a name they don't know.
    /// </summary>
    public static TheoryData<string, bool> Screens => new()
    {
        { "the wheel spinning for money", true },
        { "the wheel spinning for a gun", true },
        { "the wheel showing its gun", false },
        { "the wheel's video with its reward earned", true },
        { "the gift waiting for a choice", true },
        { "the double gift's video", true },
        { "the double gift's video with its reward earned", true },
        { "the calendar after a gift doubled for a token", true },
        { "the gift's skill counting down", false },
        { "the gift's skill counting down", true },
        { "the pass after its claims", true },
        { "the pass's keys in the air", false },
        { "the pass's keys in the air", true },
        { "the menu after a gun for a token", true },
        { "the menu after bullets for a token", false },
        { "the menu after the gun pop-up for a token", true },
        { "the gun pop-up's video", true },
        { "the gun pop-up's video with its reward earned", true },
        { "the second chance", true },
        { "the menu after an upgrade for a token", true },
        { "the upgrade's video", true },
        { "the upgrade's video with its reward earned", false },
        { "the shop after a charm for a token", true },
        { "the shop's video with its reward earned", true },
        { "the shop after a charm is worn", true },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_closed_while_it_waits_keeps_what_it_shows_and_pays_nothing_twice(string screen, bool killed)
    {
        using var game = BroughtUp(screen);
        var shown = Standing.Of(game);
        // The video still waits for its closing tap, so this game's own standing may lack the
        // reward. A second game, brought up alike and tapped on, gives the value to expect; it is
        // disposed at the end of this block, before the first game restarts.
        if (screen.EndsWith(RewardEarned))
        {
            // What it has shown is what a tap on would collect.
            using var tappedOn = BroughtUp(screen);
            tappedOn.WatchAd();
            shown = Standing.Of(tappedOn);
        }

        game.Restart(killed);
        Assert.Equal(shown, Standing.Of(game));
        // The first restart may have made good what was owed. Were the debt still on the disk
        // after that, this start would pay it again and the standings would differ.
        game.Restart(killed);
        Assert.Equal(shown, Standing.Of(game));
    }

    /// <summary>
    /// The tap on the bullets spends one of two tokens. A restart in mid-run must bring back level
    /// 11 with 11 bullets and the token left over; after the win the level is 12 and the count 6,
    /// so the five extra bullets went with their level.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_lasts_for_a_level_comes_back_after_a_quit_in_its_run_and_ends_with_its_win(bool killed)
    {
        using var game = TestGame.Start(AtTheMenu.PastTutorial().Playing());
        game.Tap("Offers/Bullets");
        game.StartRun();
        game.Run(1);
        game.Restart(killed);
        Assert.Equal((11, 11), (game.LevelNumber, GunManager.Instance.PathBullets.Count));
        Assert.Equal(1, SkipIt.Instance.CurrentSkipIt);

        game.WinAtOnce(collected: 0);
        game.RunUntil(() => game.Shows("Won"));
        game.Restart(killed);
        Assert.Equal((12, 6), (game.LevelNumber, GunManager.Instance.PathBullets.Count));
        Assert.True(game.Shows("Offers/Bullets"));
    }

    /// <summary>
    /// The rows bracket the writer's wait: a value left alone is lost to a kill after one frame and
    /// 0.2 s, and kept after one frame and 0.5 s. Once Store.Save has been called, the one frame is
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(0.2f, false, false)]
    [InlineData(0.5f, false, true)]
    [InlineData(0, true, true)]
    public void A_kill_loses_what_the_save_writer_is_still_waiting_with(float seconds, bool hurried, bool kept)
    {
        using var game = TestGame.Start(AtTheMenu);
        game.Store.SetInt("something", 1);
        if (hurried)
            game.Store.Save();
        game.Step();
        game.Run(seconds);

        game.Restart(killed: true);
        Assert.Equal(kept, game.Store.Has("something"));
    }

    /// <summary>
    /// The pop-up is turned down and the bullets are bought from the side button. When the same
    /// level opens its pop-up again, the offer must have moved on while the 11 bullets are still
    /// there.
    /// </summary>
    [Fact]
    public void The_pop_up_of_a_level_that_comes_again_passes_over_what_the_level_has_been_given()
    {
        using var game = TestGame.Start(Save.AtLevel(14).WithSkipIts(2).With(OfferManager._OfferIndexKey, 0));
        Assert.Equal("BETTER BRICKS", game.TextOf("Offer/Title"));
        game.Tap("Offer/No thanks");
        game.Tap("Offers/Bullets");

        game.Restart(killed: true);
        Assert.Equal("RAPID FIRE", game.TextOf("Offer/Title"));
        Assert.Equal(11, GunManager.Instance.PathBullets.Count);
    }

    /// <summary>
    /// The count of 0 tokens shows that the spin was paid for. The clock then moves 5 minutes on,
    /// past the boost's 2, so a double gun after the restart could only come from the wheel's draw,
    /// as level 8 is still being played.
    /// </summary>
    [Fact]
    public void A_gun_that_the_wheel_draws_while_a_boost_has_one_out_comes_not_back_once_the_boost_is_over()
    {
        using var game = TestGame.Start(AtTheWheel.WithSkipIts(1));
        BattlePassManager.Instance.StartPassDoubleGun(minutes: 2);
        Spin(game, sector: 4, seconds: 3);
        Assert.Equal(0, SkipIt.Instance.CurrentSkipIt);

        game.Calendar.Now += TimeSpan.FromMinutes(5);
        game.Restart(killed: true);
        Assert.Equal(8, game.LevelNumber);
        Assert.False(PlayerEvolutionHandler.Instance.IsDoubleGunActive);
    }

    /// <summary>
    /// The caller owns the game returned and must dispose it. The last step gives one more frame to
    /// what the final tap has set going.
    /// </summary>
    static TestGame BroughtUp(string screen)
    {
        var game = TestGame.Start(SaveFor(screen));
        BringUp(game, screen);
        game.Step();
        return game;
    }

    /// <summary>
    /// Several screens share their taps in BringUp and differ only here: with a token in the save
    /// an offer is paid for at once, and without one the same tap starts a video. Stats/RATE, for
    /// example, leads to an upgrade with one skip-it and to the upgrade's video with none.
    /// </summary>
    static Save SaveFor(string screen) => screen switch
    {
        "the wheel spinning for money" or "the wheel spinning for a gun" or "the wheel showing its gun" =>
            AtTheWheel.WithSkipIts(1),
        "the wheel's video with its reward earned" => AtTheWheel,
        "the gift waiting for a choice" or "the double gift's video" or "the double gift's video with its reward earned"
            => Save.AtLevel(4).OnDay(1),
        "the calendar after a gift doubled for a token" => Save.AtLevel(4).OnDay(1).WithSkipIts(1),
        "the gift's skill counting down" => Save.AtLevel(4).InEra(2).OnDay(3).Equipped(SkillType.Fire),
        "the pass after its claims" => Save.AtLevel(2),
        "the pass's keys in the air" => Save.AtLevel(5).With(PassKeyMovementHandler.rewardKey, 1),
        "the menu after a gun for a token" or "the menu after bullets for a token" => AtTheMenu,
        "the menu after the gun pop-up for a token" => Save.AtLevel(5).WithSkipIts(1),
        "the gun pop-up's video" or "the gun pop-up's video with its reward earned" => Save.AtLevel(5),
        "the second chance" => Save.AtLevel(2).InEra(8).WithSkipIts(1).Playing(),
        "the menu after an upgrade for a token" => Save.AtLevel(3).PastTutorial().WithSkipIts(1),
        "the upgrade's video" or "the upgrade's video with its reward earned" => Save.AtLevel(3).PastTutorial(),
        "the shop after a charm for a token" => AtTheShop.WithSkipIts(1),
        "the shop after a charm is worn" => AtTheShop.WithCharms(3, 1, 2),
        "the shop's video with its reward earned" => AtTheShop,
        _ => throw new ArgumentException(screen),
    };

    /// <summary>
    /// Holds no token, so a spin from it plays a video; the rows that spin for a token add one.
    /// </summary>
    static Save AtTheWheel => Save.AtLevel(8).PastTutorial();

    static Save AtTheMenu => Save.AtLevel(11).WithSkipIts(2);

    static Save AtTheShop => Save.AtLevel(5).PastTutorial().WithCharms(3, 1);

    static void BringUp(TestGame game, string screen)
    {
        switch (screen)
        {
            case "the wheel spinning for money":
                Spin(game, sector: 1, seconds: 3);
                break;
            case "the wheel spinning for a gun":
                Spin(game, sector: 4, seconds: 3);
                break;
            case "the wheel showing its gun":
                // RunUntil does the waiting instead of Spin and stops at the event, with the wheel
                // still showing what it drew.
                Spin(game, sector: 2, seconds: 0);
                game.RunUntil(LuckyWheelSpinAnimationCompleted);
                break;
            case "the wheel's video with its reward earned":
                Spin(game, sector: 3, seconds: 0);
                EarnTheReward(game);
                break;
            case "the gift waiting for a choice":
                game.Tap("Day 1");
                break;
            case "the double gift's video" or "the double gift's video with its reward earned"
                or "the calendar after a gift doubled for a token":
                game.Tap("Day 1");
                game.Tap("Daily gift/DOUBLE");
                EarnTheRewardIfSaid(game, screen);
                break;
            case "the gift's skill counting down":
                game.Tap("Day 3");
                game.Tap("Daily gift/OK");
                game.Run(5);
                break;
            case "the pass after its claims":
                game.Tap("Offers/Pass");
                game.Tap("Tier 0/Free");
                game.Tap("Tier 0/Premium");
                break;
            case "the pass's keys in the air":
                game.Tap("Offer/No thanks");
                // Short enough that keys are still in flight when the game is closed.
                game.Run(0.3f);
                break;
            case "the menu after a gun for a token":
                game.Tap("Offers/Gun");
                break;
            case "the menu after bullets for a token":
                game.Tap("Offers/Bullets");
                break;
            case "the menu after the gun pop-up for a token":
                game.Tap("Offer/CLAIM");
                break;
            case "the gun pop-up's video" or "the gun pop-up's video with its reward earned":
                // Without a token CLAIM needs a video, so the tap waits until the pop-up no longer
                // shows that it is loading.
                game.RunUntil(() => !game.Shows("Offer/Loading"), seconds: 10);
                game.Tap("Offer/CLAIM");
                EarnTheRewardIfSaid(game, screen);
                break;
            case "the second chance":
                game.StartRun();
                game.SteerTo(2);
                game.RunUntil(FinishHit);
                game.Run(1);
                break;
            case "the menu after an upgrade for a token" or "the upgrade's video"
                or "the upgrade's video with its reward earned":
                game.Tap("Stats/RATE");
                EarnTheRewardIfSaid(game, screen);
                break;
            case "the shop after a charm for a token" or "the shop's video with its reward earned":
                game.ClearMenu();
                game.Tap("Tab bar/SHOP");
                game.Run(2);
                game.Tap("Shelf/Dice");
                EarnTheRewardIfSaid(game, screen);
                break;
            case "the shop after a charm is worn":
                game.ClearMenu();
                game.Tap("Tab bar/SHOP");
                game.Run(2);
                game.Tap("Shelf/Heart");
                break;
            default:
                throw new ArgumentException(screen);
        }
    }

    /// <summary>
    /// Rigs the draw so that one prize alone can come up: sector 2 sets tripleGunProbability to 1
    /// and the other four to 0. The values must be in place before SPIN is tapped. A sector outside
    /// 0 to 4 would leave all five at 0.
    /// </summary>
    static void Spin(TestGame game, int sector, float seconds)
    {
        game.ClearMenu();
        game.Tap("Offers/Wheel");
        game.Run(1);
        var wheel = LuckyWheel.Instance;
        (wheel.skipItProbability, wheel.SkillProbability, wheel.tripleGunProbability) = (Only(0), Only(1), Only(2));
        (wheel.money100Probability, wheel.doubleGunProbability) = (Only(3), Only(4));
        game.Tap("Wheel/SPIN");
        game.Run(seconds);

        float Only(int winner) => sector == winner ? 1 : 0;
    }

    // The video has played to its end, and says so, and waits for the tap that closes it.
    static void EarnTheReward(TestGame game) => game.RunUntil(() => game.Shows("Ad/CONTINUE"), seconds: 10);

    /// <summary>
    /// A name that ends in "video" stops after one second, while the video still plays. A name with
    /// neither ending runs nothing, which lets the screens paid for with a token share the call.
    /// </summary>
    static void EarnTheRewardIfSaid(TestGame game, string screen)
    {
        if (screen.EndsWith(RewardEarned))
            EarnTheReward(game);
        else if (screen.EndsWith("video"))
            game.Run(1);
    }

    /// <summary>All that the player owns or is owed, as the running game reads it.</summary>
    sealed record Standing(
        int Level, float Money, float Tokens, float Keys, string PassClaims, string Upgrades, string Charms,
        bool GiftWaiting, string Boosts, string SideOffers, bool OffersWhatItHas)
    {
        /// <summary>
        /// A record would compare a collection by reference, so claims, upgrades, charms, boosts
        /// and side offers are joined into strings, which compare by content.
        /// </summary>
        public static Standing Of(TestGame game)
        {
            var thresholds = GameConfig.Instance.PassLevelThresholds;
            float keysInTheAir = game.Find("Flying keys")?.Transform.Children.Count(key => key.Object.IsActive) ?? 0;
            // Keys that have gone into pass levels are added back, so the sum holds when flying
            // keys land and raise the level. With thresholds of 3 and 5, pass level 2, 1 key held
            // and 2 in the air, it is 1 + 2 + 8 = 11.
            float keys = PassKey.Instance.CurrentCurrency + keysInTheAir
                + thresholds[..BattlePassManager.Instance.PassLevel].Sum();
            var charms = CharmManager.Instance;
            // Charms read like "1 of CC-": the current index, then one sign for each charm. The
            // last member is true only while a pop-up shows an offer whose IsOfUse is false, so a
            // restart that brings up a useless offer makes the standings differ.
            return new(
                game.LevelNumber,
                game.Money,
                SkipIt.Instance.CurrentSkipIt,
                keys,
                string.Join(",", Enumerable.Range(0, thresholds.Length).Select(ClaimsOf)),
                string.Join(",", UpgradeCatalog.Current.All.Select(upgrade => upgrade.CurrentLevel)),
                $"{charms.CurrentCharmIndex} of {string.Concat(charms.charms.Select(Claimed))}",
                game.App.Scenes.Find<DailyRewardManager>()!.HasRewardWaiting,
                BoostsOf(game),
                SideOffersOf(game),
                game.Shows("Offer/Title") && OfferPanel.Instance.currentOfferConfig is { IsOfUse: false });
        }

        static char Claimed(Charm charm) => charm.IsClaimed() ? 'C' : '-';

        static string ClaimsOf(int tier)
        {
            // Load learns the tier from Level, so that is set first. "F-" means that the free
            // reward is claimed and the premium one is not.
            var row = new BattlePassData { Level = tier };
            row.Load();
            return $"{(row.IsFreeClaimed ? 'F' : '-')}{(row.IsPremiumClaimed ? 'P' : '-')}";
        }

        // A skill's countdown to the minute: the seconds go on while the game starts again.
        static string BoostsOf(TestGame game)
        {
            var (guns, skills) = (PlayerEvolutionHandler.Instance, SkillManager.Instance);
            // The triple gun is asked for first, so it wins if both are active.
            int gunCount = guns.IsTripleGunActive ? 3 : guns.IsDoubleGunActive ? 2 : 1;
            SkillType? skill = skills.HasRewardSkill ? skills.GetSkillByIndex(skills.GetSkillCount() - 1).cardType
                : null;
            // Keeps the first two characters of the label, or says "no" when no countdown shows.
            string minutes = game.Shows("Skill countdown") ? game.TextOf("Skill countdown")[..2] : "no";
            return $"{gunCount} guns, {GunManager.Instance.PathBullets.Count} bullets, "
                + $"{PlayerShootHandler.Instance.ShootType} shot, rate {PlayerStats.Instance.BaseRate}, "
                + $"skill {skill} for {minutes} minutes";
        }

        // Each spin of the wheel is paid for anew, so its button may come back.
        static string SideOffersOf(TestGame game) => string.Join(",", game.App.Scenes.Loaded
            .SelectMany(scene => scene.Roots)
            .SelectMany(root => root.AllBelow<OfferButton>(includeInactive: true))
            .Where(button => button.Object.IsActive && !button.offerConfig.IsLuckyWheel)
            .Select(button => button.offerConfig.OfferType));
    }
}
