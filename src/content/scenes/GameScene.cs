/*
 * Declare builds the scene's objects anew at each call, in the order listed. Managers and
 * Runner.Declare also hand out the skill manager and the runner's transform, which the screens and
 * cameras further down need, so those two must stay ahead of their users.
 */
namespace Zorvane.Content;

/// <summary>The scene that every level is played in. It is declared afresh for each of them.</summary>
public static class GameScene
{
    public static IEnumerable<SceneObject> Declare() =>
    [
        Managers(out var skills),
        Sound(),
        ServiceHub.Faces(),
        Runner.Declare(YearManager.StoredEra, out var runner),
        HangingCharms.Declare(),
        Fairground.Declare(),
        Cameras.Declare(runner),
        Screens.Declare(skills),
        DeveloperPanel.FrameRateCounter(),
    ];

    /// <summary>
    /// The skill manager is assigned while it is added, so the screens get the very instance that
    /// runs in the scene. WinKeeper and LevelManager take their loader from the same catalog, and
    /// the pools are chosen by the same stored era as the runner.
    /// </summary>
    static SceneObject Managers(out SkillManager skills) => new("Managers",
        new GameSettings(),
        new EventManager(),
        new WinKeeper { levelLoader = LevelCatalog.Current.Loader },
        new PoolManager { pools = Pools.Of(YearManager.StoredEra) },
        new HapticManager(),
        new VFXManager(),
        new OptimizationManager(),
        new DamageTextManager(),
        new YearManager(),
        skills = new SkillManager { allSkills = SkillCatalog.Current.All },
        new BattlePassManager(),
        new LevelRewards(),
        new SkillTracker(),
        new UpgradeManager { allUpgradeParts = UpgradeCatalog.Current.All },
        new LevelManager { levelLoader = LevelCatalog.Current.Loader, levelSystem = LevelCatalog.Current.Progress });

    static SceneObject Sound()
    {
        var manager = new AudioManager { sfx = Sounds.All };
        return new SceneObject("Sound",
            new AudioSource().As(out manager.audioSource),
            new AudioSource().As(out manager.audioSource2),
            manager);
    }
}
