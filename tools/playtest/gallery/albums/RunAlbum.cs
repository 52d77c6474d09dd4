namespace Zorvane.Playtest;

/// <summary>Each era as it is played: the menu, the track, the finish field and the age gate.</summary>
static class RunAlbum
{
    const int TopModel = 60;

    /// <summary>The level of each era that is shown.</summary>
    static readonly int[] Positions = [4, 4, 5, 7, 6, 9, 7, 4, 9];

    public static void Shoot(Photographer photographer)
    {
        foreach (var (era, position) in Positions.Index().Where(level => photographer.Wants($"{level.Index}-")))
        {
            using var game = new GameSession(Save.AtLevel(7 + 8 * era).InEra(era).OnTrack(position).PastTutorial()
                .WithMoney(24.5f).WithSkipIts(3).WithCharms(era, era).WithUpgrade("Weapon", 4 + 3 * era)
                .WithUpgrade("BulletCount", 9).WithUpgrade("FireRate", 7).WithUpgrade("FireRange", 4));
            game.ClearMenu();
            game.Run(2);
            photographer.Shoot($"{era}-menu");

            game.StartRun();
            var autopilot = new Autopilot(game, PlayerKind.Competent);
            autopilot.SteerUntil(() => game.RunnerAt.Z > 40
                && (IsShootingAt<Gate>(game) || IsShootingAt<BarObject>(game)));
            photographer.Shoot($"{era}-run");

            autopilot.SteerUntil(() => game.RunnerAt.Z > FinishField.FirstRowZ && IsShootingAt<FinishObject>(game));
            photographer.Shoot($"{era}-finish");
        }

        foreach (int era in Enumerable.Range(0, YearManager.EraCount).Where(era => photographer.Wants($"{era}-gate")))
        {
            using var game = new GameSession(Save.AtLevel(2).InEra(era).WithStrongWeapon().Playing());
            game.StartRun();
            game.RunUntil(() => game.RunnerAt.Z > FinishField.AgeGateZ - 26);
            photographer.Shoot($"{era}-gate");
        }
    }

    /// <summary>Three of each era's largest weapon, which must stand clear of one another.</summary>
    public static void ShootTripleGuns(Photographer photographer)
    {
        foreach (int era in Enumerable.Range(0, YearManager.EraCount).Where(era => photographer.Wants($"{era}")))
        {
            using var game = new GameSession(
                Save.AtLevel(2).InEra(era).WithUpgrade("Weapon", TopModel).WithUpgrade("BulletCount", 9).Playing());
            game.StartRun();
            EventManager.Instance.RaiseEvent(GameEventType.TripleGunClaimed);
            game.Run(1.5f);
            game.RunUntil(() => Flying(game).Count() >= 9);
            photographer.Shoot($"{era}");
        }
    }

    /// <summary>Whether a stream of bullets is about to land on such a thing, far enough off for all to show.</summary>
    static bool IsShootingAt<T>(GameSession game) where T : Component =>
        Flying(game).Count() >= 3 && game.App.Scenes.All<T>().Where(target => target.IsRunning)
            .Select(target => target.Transform.Position)
            .Any(at => at - game.RunnerAt is { X: > -1.5f and < 1.5f, Z: > 14 and < 21 }
                && Flying(game).Any(bullet => Vector3.Distance(bullet.Transform.Position, at) < 3));

    static IEnumerable<Bullet> Flying(GameSession game) => game.App.Scenes.All<Bullet>().Where(each => each.IsRunning);
}
