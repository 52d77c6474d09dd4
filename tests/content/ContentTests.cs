/*
 * Starts the game headless and checks that its scenes, pools, guns, sounds and config tables hold
 * what the code asks for. Missing references are found by reflection: one LooseWires walks the
 * scene objects and hands each component to the other, which reports the fields at fault. The
 * tests read singletons such as PoolManager.Instance, so each starts a TestGame before touching
 * them.
 */
using System.Collections;
using System.Reflection;
using static GameAssets.Scripts.PoolName;

namespace Zorvane.Tests;

/// <summary>Loads what the game ships with, and looks for everything that its code will ask for.</summary>
public class ContentTests
{
    // Names that keep their numbers, but that nothing takes from the pool.
    static readonly PoolName[] Retired =
    [
        PoolName.Bullet, BrickFX, WeaponEvolveObjectPiece, DamageText, PoolName.Money, bulletShell, FillObjectBullet,
        PoolName.TopBricks, PoolName.PathBullet,
    ];

    /// <summary>
    /// Reads the nullable annotations of a field, which its plain reflection type does not tell.
    /// </summary>
    readonly NullabilityInfoContext nullability = new();

    public static TheoryData<int> Eras => [.. Enumerable.Range(0, YearManager.EraCount)];

    [Theory, MemberData(nameof(Eras))]
    public void Every_level_loads_fully_wired_and_the_list_goes_round(int era)
    {
        using var game = TestGame.Start(Save.AtLevel(1).InEra(era));
        // Taken from the first level, as the measure for every later one.
        var rows = TargetRows();
        for (int position = 1; position <= LevelCatalog.LevelsPerEra; position++)
        {
            Assert.NotNull(game.App.Scenes.FindLoaded(LevelExtensions.SceneName(era, position)));
            Assert.Empty(LooseWires(game.App.Scenes.Loaded.SelectMany(scene => scene.Roots)));

            // The best run is remembered as a z, which must mean the same row in every level.
            Assert.Equal(rows, TargetRows());
            LevelCatalog.Current.Progress.ProceedToNextLevel();
            // The restart follows the advance, so that the next pass inspects the level just moved
            // on to.
            game.Restart();
        }
        // After the last level the index must have come back into the list. It counts from 0, so
        // this range leaves out both the first level and the last.
        Assert.InRange(LevelCatalog.Current.Progress.CurrentLevelIndex, 1, LevelCatalog.LevelsPerEra - 2);

        Vector3[] TargetRows() => [.. game.App.Scenes.All<FinishObject>().Select(target => target.Transform.Position)];
    }

    [Theory, MemberData(nameof(Eras))]
    public void Every_pool_that_an_era_takes_from_is_stocked_and_wired(int era)
    {
        using var game = TestGame.Start(Save.AtLevel(2).InEra(era));
        // Excuses the pools that only other eras use. One shared with this era is taken off the
        // list again by Except, and so stays required.
        var ofOtherEras = Enumerable.Range(0, YearManager.EraCount).SelectMany(PoolsOf).Except(PoolsOf(era));
        var pools = PoolManager.Instance.pools;

        // Strikes retired names, other eras' pools and stocked pools off the full list of names;
        // whatever is left could be asked for and not found. A pool without a prefab counts as
        // missing.
        Assert.Empty(Enum.GetValues<PoolName>().Except(Retired).Except(ofOtherEras)
            .Except(pools.Where(pool => pool.Prefab.Length > 0).Select(pool => pool.poolName)));
        Assert.Empty(LooseWires(pools.SelectMany(pool => pool.Prefab).Select(template => template!.Declare())));

        static IEnumerable<PoolName> PoolsOf(int era)
        {
            var weapon = EraWeapon.Of(era);
            // OfType drops the null of an era without cartridges.
            return new[] { weapon.FiredPool, weapon.LoadedPool, weapon.CountObjectPool, weapon.CartridgePool }
                .OfType<PoolName>();
        }
    }

    [Theory, MemberData(nameof(Eras))]
    public void Every_evolution_has_a_model_and_a_muzzle_on_all_three_guns(int era)
    {
        using var game = TestGame.Start(Save.AtLevel(2).InEra(era));
        var (guns, shooting) = (PlayerEvolutionHandler.Instance, PlayerShootHandler.Instance);
        // Eras run through all years of one timeline before the next: with three years to a
        // timeline, era 4 would be timeline 1, year 1. The models are indexed that way, but the
        // fire points below by the era itself.
        var (timeline, year) = Math.DivRem(era, YearManager.YearsPerTimeline);
        int evolutions = GameConfig.Instance.WeaponEvolutionThresholds.Length;

        Assert.All([guns.timeLines, guns.doubleGuntimeLines, guns.tripleGuntimeLines], gun =>
        {
            var models = gun[timeline].yearModels[year].models;
            Assert.Equal(evolutions, models.Length);
            Assert.All(models, model => Assert.NotNull(model.Find<Animator>()));
            Assert.All(models, model => Assert.NotNull(model.FindBelow<CharmPoint>(includeInactive: true)));
        });
        Assert.All([shooting.firePoints, shooting.doubleGunFirePoints, shooting.tripleGunFirePoints],
            gun => Assert.Equal(evolutions, gun[era].firePoint.Length));
        Assert.InRange(GunManager.Instance.PathBullets[0].bulletModels.Length, 6, int.MaxValue);
    }

    [Fact]
    public void Every_sound_has_its_clip_and_every_table_is_long_enough()
    {
        using var game = TestGame.Start();
        var config = GameConfig.Instance;

        // The sorted list must equal the enum exactly, so a missing, doubled or extra sound fails.
        Assert.Equal(Enum.GetValues<Audio>(), AudioManager.Instance.sfx.Select(sound => sound.Audio).Order());
        Assert.Empty(LooseWires(config));
        // Catches empty arrays, which LooseWires lets pass because they are neither null nor
        // holed.
        Assert.DoesNotContain(typeof(GameConfig).GetFields(), field => field.GetValue(config) is Array { Length: 0 });
        Assert.All([config.CriticalSkillDamages, config.BigBulletDamages, config.FirePoisonElectricDamages],
            bySkillLevel => Assert.Equal(config.SkillRequiredExp.Length, bySkillLevel.Length));
        Assert.All([config.GreenGateMats, config.RedGateMats],
            materials => Assert.Equal(game.App.Scenes.Find<Gate>()!.gateRenderers.Length, materials.Length));
        Assert.Equal(2, config.SpeedBandMaterials.Length);
    }

    [Fact]
    public void What_must_always_be_found_stands_outside_the_panels_that_get_switched()
    {
        using var game = TestGame.Start();
        Component[] needed =
        [
            OfferPanel.Instance, StaticPanelManager.Instance, LuckyWheel.Instance, BattlePassManager.Instance,
            PassKeyMovementHandler.Instance,
        ];
        Assert.All(needed, each => Assert.Null(each.Object.FindAbove<PanelBase>()));
    }

    [Fact]
    public void Pooled_effects_and_cartridges_hand_themselves_back()
    {
        using var game = TestGame.Start(Save.AtLevel(2).InEra(2));
        // ToList takes the effects from the pool now. A lazy query would take fresh ones in the
        // assertion, after the wait.
        var effects = ParticleEffects.Pools().Select(pool => pool.poolName)
            .Concat([PoolName.PlankFX, PoolName.HitText, EmptyPistolBullet])
            .Select(name => PoolManager.Instance.GetFromPool(name, Vector3.Zero)!).ToList();
        game.Run(8);
        Assert.DoesNotContain(effects, effect => effect.IsActive);
    }

    IEnumerable<string> LooseWires(IEnumerable<SceneObject> roots) =>
        from item in roots.SelectMany(root => root.Tree(includeInactive: true))
        from component in item.Components
        from wire in LooseWires(component)
        select $"{item}: {wire}";

    /// <summary>The public fields that promise a value and hold none, and the lists with a hole in them.</summary>
    IEnumerable<string> LooseWires(object holder) =>
        from field in holder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
        where field.GetValue(holder) switch
        {
            // A null is a fault only where the field's type rules it out. This case must come
            // first, as a null matches no IList; lists are then searched for holes whatever their
            // annotation.
            null => nullability.Create(field).ReadState == NullabilityState.NotNull,
            IList list => list.Contains(null),
            _ => false,
        }
        select $"{holder.GetType().Name}.{field.Name}";
}
