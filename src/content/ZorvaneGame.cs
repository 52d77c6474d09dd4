/*
 * Builds the App over the caller's platform and fills it in order: layer name, assets, scenes,
 * services, and only then the game scene. That scene is opened by the same name it was registered
 * under. No frame is stepped here; that is left to whoever receives the App.
 */
namespace Zorvane.Content;

/// <summary>The whole game, for whoever brings a platform and steps the frames.</summary>
public static class ZorvaneGame
{
    public static App Start(Platform platform, OutsideServices? services = null)
    {
        var app = new App(platform);
        Physics.NameLayer(Layers.Gate, nameof(Layers.Gate));
        AddAssets(app.Assets);
        RegisterScenes(app.Scenes);
        ServiceHub.Start(services ?? new OutsideServices());
        app.Open(LevelLoader.GameSceneName);
        LogController.SetupLogging();
        return app;
    }

    static void AddAssets(AssetLibrary assets)
    {
        assets.Add(Tuning.Config());
        assets.Add(new GameManager());
        assets.Add(new Currency());
        assets.Add(new PassKey());
        assets.Add(new SkipIt());
        assets.Add(new TavruneSettings { AssetName = TavruneSettings.DataName });
    }

    static void RegisterScenes(SceneDirector scenes)
    {
        scenes.Register(LevelLoader.GameSceneName, GameScene.Declare);
        foreach (int era in Enumerable.Range(0, YearManager.EraCount))
        {
            // Positions count from 1 to LevelsPerEra. Each pass has its own era and position for
            // the lambda to capture, so a scene declared later still gets its own level.
            foreach (int position in Enumerable.Range(1, LevelCatalog.LevelsPerEra))
                scenes.Register(LevelExtensions.SceneName(era, position), () => LevelScene.Declare(era, position));
        }
    }
}
