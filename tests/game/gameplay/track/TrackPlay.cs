namespace Zorvane.Tests;

/// <summary>Short ways to set a few pieces up and to play them.</summary>
static class TrackPlay
{
    public static TheoryData<int> FrameRates => [20, 60, 120];

    public static TestGame Started(params Stop[] stops) => Started(Save.AtLevel(1).Playing(stops), fps: 60);

    public static TestGame Started(Save save, int fps)
    {
        var game = TestGame.Start(save);
        game.Fps = fps;
        game.StartRun();
        return game;
    }

    /// <summary>The pieces stand ready, and the runner waits at the start.</summary>
    public static TestGame Waiting(params Stop[] stops) => TestGame.Start(Save.AtLevel(1).Playing(stops));

    public static T Piece<T>(this TestGame game) where T : class => game.Get("Pieces").FindBelow<T>()!;

    public static void RunTo(this TestGame game, float z) => game.RunUntil(() => game.RunnerAt.Z >= z, seconds: 60);

    /// <summary>Fires one real bullet at a piece from just before it, and lets it land.</summary>
    public static void Shoot(this TestGame game, Component piece, float damage, params SkillType[] skills)
    {
        var from = piece.Transform.Position + new Vector3(0, 1.5f, -4);
        PoolManager.Instance.GetFromPool(EraWeapon.Current.FiredPool, from)!.Get<Bullet>()
            .SetContent(0, damage, [.. skills.Select(type => SkillCatalog.Current[type])]);
        game.Run(0.1f);
    }
}
