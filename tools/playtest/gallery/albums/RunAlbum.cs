namespace Zorvane.Playtest;

/// <summary>Each era as it is played: at the menu, in mid-run and in the finish field.</summary>
static class RunAlbum
{
    public static void Shoot(Photographer photographer)
    {
        foreach (int era in Enumerable.Range(0, YearManager.EraCount).Where(era => photographer.Wants($"{era}-")))
        {
            using var game = new GameSession(Save.AtLevel(6 + 8 * era).InEra(era).OnTrack(4).WithMoney(12.5f)
                .WithUpgrade("BulletCount", 5).WithUpgrade("FireRate", 4).WithUpgrade("Weapon", 1 + 3 * era));
            game.Run(1);
            photographer.Shoot($"{era}-menu");

            game.StartRun();
            game.SteerTo(-2.5f);
            game.RunUntil(() => game.RunnerAt.Z > 72);
            photographer.Shoot($"{era}-run");

            game.RunUntil(GameEventType.ReachedFinish);
            game.SteerTo(0);
            game.Run(1.6f);
            photographer.Shoot($"{era}-finish");
        }
    }
}
