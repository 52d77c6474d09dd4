/*
 * Plays short runs over tracks laid out for the purpose and takes pictures at chosen moments.
 * Shoot lists the scenes, and Play starts a session on a scene's stops and hands over to a method
 * such as Bricks or Refill, which waits for one moment after another. All the waiting ends in
 * ShootAfter, which runs the game until a condition holds, adds a few frames if asked and shoots.
 * The scene's name and the session are fields that Play sets, so those methods work only when
 * called through it.
 */
using static Zorvane.Content.TrackPlan;

namespace Zorvane.Playtest;

/// <summary>Every piece of the track, and every skill on its targets, as they are met in play.</summary>
sealed class TrackAlbum(Photographer photographer)
{
    string scene = "";
    /// <summary>
    /// Belongs to Play, which disposes it on the way out. The steps must read it as they run and
    /// not before, since it is null until the first Play.
    /// </summary>
    GameSession game = null!;

    public static void Shoot(Photographer photographer)
    {
        var album = new TrackAlbum(photographer);
        album.Play("bar", era: 0, album.Bricks,
            At(30, Bar(Lane.Middle), Bar(Lane.Right)), At(52, Sliding(Bar(Lane.Left))));
        album.Play("monster", era: 1, album.Monsters,
            At(32, Monster(Lane.Middle, speed: 0)), At(44, Monster(Lane.Right, health: 9)));
        album.Play("finish", era: 3, album.FinishCoins);
        album.Play("hazards", era: 4, () => album.ShootAt(6, "ahead"),
            At(12, Boost(Lane.Left), Coins(Lane.Middle, Lane.Right)),
            At(26, Trap(Lane.Left), Brake(Lane.Middle), Trap(Lane.Right, rollers: 2)));
        album.Play("props", era: 6, () => album.ShootAt(11, "ahead"),
            At(24, Bouncer(Lane.Left), Seedling(Lane.Middle, health: 0.1f), Wobbler(Lane.Right)),
            At(32, Wobbler(Lane.Left), Bouncer(Lane.Right)),
            At(40, Bouncer(Lane.Left), Wobbler(Lane.Middle), Seedling(Lane.Right)));
        album.Play("gates", era: 5, album.GatesInTurn,
            At(30, Gates(Rate(+4).Planked(3), Range(-10))), At(60, Gates(Cash(+2).Walled(3), Range(0).PerHit(2))),
            At(90, Gates(DoubleShot(), TripleShot().Planked(6))));
        album.Play("refill", era: 2, album.Refill,
            At(30, FillTargets(count: Lane.Middle, evolve: Lane.Right).Holding(3).Evolved(2)),
            At(54, Reloader(spots: 8)), At(72, Monster(Lane.Left), Trap(Lane.Right)));

        // Skills take these three in turn by enum value: value 4 gives 4 % 3 = 1, the Rate gate.
        Piece[] targets = [Bar(Lane.Middle, health: 3), Rate(+1), FillTargets(count: Lane.Middle).Holding(2)];
        foreach (var skill in Enum.GetValues<SkillType>())
        {
            // The targetZ of 32 must match the stop on the next line, as the wait for the bullet
            // is measured from it.
            album.Play($"skill-{skill}".ToLowerInvariant(), era: 2, () => album.SkillHit(skill, targetZ: 32),
                At(32, targets[(int)skill % targets.Length]), At(42, Bar(Lane.Right)));
        }
    }

    void Play(string name, int era, Action play, params Stop[] stops)
    {
        if (!photographer.Wants(name))
            return;
        scene = name;
        using (game = new GameSession(Save.AtLevel(2).InEra(era).WithUpgrade("BulletCount", 9).Playing(stops)))
        {
            game.StartRun();
            play();
        }
    }

    void Bricks()
    {
        ShootAt(13, "hit");
        ShootFlight<BarObjectPiece>("Hud/Handle");
    }

    /// <summary>
    /// One run supplies all four pictures, so the waits must stand in the order in which things
    /// happen: the hit, the drop, the coin's flight, its arrival.
    /// </summary>
    void Monsters()
    {
        ShootAfter(() => game.Shows("DamageNumber"), 0.08f, "hit");
        ShootAfter(() => game.Shows("Drop"), 0.5f, "drop");
        ShootAfter(() => game.Shows("FlyingCoin"), 0.3f, "flight");
        // Both are looked up once, after the flight picture, so that the last wait follows this
        // one coin even if others are in the air.
        var (coin, counter) = (game.Get("FlyingCoin").Transform, game.Get("Hud/Money").Transform);
        ShootAfter(() => Vector3.Distance(coin.Position, counter.Position) < 2, 0, "arrival");
    }

    void FinishCoins()
    {
        game.RunUntil(GameEventType.ReachedFinish);
        ShootFlight<Money>("Hud/Money");
    }

    /// <summary>
    /// Each wait ends 16 short of its gates: 14, 44 and 74 for those at 30, 60 and 90.
    /// </summary>
    void GatesInTurn()
    {
        game.SteerTo(2);
        ShootAt(14, "planked");
        ShootAt(44, "walled");
        ShootAt(74, "patterns");
    }

    void Refill()
    {
        ShootAt(17, "fill");
        ShootAt(29, "band");
        ShootAt(42, "spots");
        ShootAfter(() => game.CountOf(GameEventType.MinigameEnter) > 0, 0.62f, "jump");
    }

    void SkillHit(SkillType type, float targetZ)
    {
        // At its highest level a skill rides on a whole burst.
        SkillCatalog.Current[type].level = GameConfig.Instance.SkillRequiredExp.Length - 1;
        // Set only after the level has been written, so that the skill is taken up at its highest.
        // The last valid level is one less than the length of SkillRequiredExp.
        SkillManager.Instance.SetSkillByType(type);
        // For a target at 32, waits until a bullet that carries a skill is beyond 29, then 0.13 s
        // more for it to land.
        ShootAfter(() => Live<Bullet>().Any(bullet =>
            bullet.GetSkills().Count > 0 && bullet.Transform.Position.Z > targetZ - 3), 0.13f, "hit");
    }

    /// <summary>
    /// The distances must shrink, 8 and then 1.5, as both waits share one run. Any flier will do,
    /// so the two pictures may show different ones.
    /// </summary>
    void ShootFlight<T>(string widget) where T : Component
    {
        var goal = game.Get(widget).Transform;
        foreach (var (moment, distance) in (ReadOnlySpan<(string, float)>)[("flight", 8), ("arrival", 1.5f)])
        {
            ShootAfter(() => Live<T>().Any(flier =>
                Vector3.Distance(flier.Transform.Position, goal.Position) < distance), 0, moment);
        }
    }

    void ShootAt(float z, string moment) => ShootAfter(() => game.RunnerAt.Z > z, 0, moment);

    /// <summary>
    /// The condition is a function because it is asked again as the game runs. The wait has a limit
    /// of 30 s and bears the picture's name.
    /// </summary>
    void ShootAfter(Func<bool> happened, float seconds, string moment)
    {
        game.RunUntil(happened, seconds: 30, $"{scene}-{moment}");
        game.Run(seconds);
        photographer.Shoot($"{scene}-{moment}");
    }

    /// <summary>
    /// Searches every loaded scene afresh each time it is enumerated, so a wait also sees bullets
    /// and coins that appeared after it began.
    /// </summary>
    IEnumerable<T> Live<T>() where T : Component => game.App.Scenes.Loaded.SelectMany(each => each.Roots)
        .SelectMany(root => root.AllBelow<T>()).Where(component => component.IsRunning);
}
