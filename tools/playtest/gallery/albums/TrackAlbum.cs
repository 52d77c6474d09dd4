using static Zorvane.Content.TrackPlan;

namespace Zorvane.Playtest;

/// <summary>Every piece of the track as it is met in play, each in another era.</summary>
static class TrackAlbum
{
    public static void Shoot(Photographer photographer)
    {
        Scene("bar", era: 0, [At(30, Bar(Lane.Middle), Bar(Lane.Right)), At(52, Sliding(Bar(Lane.Left)))], (game, shoot) =>
        {
            game.RunUntil(() => game.RunnerAt.Z > 12);
            shoot("hit");
            RunUntilNear(game, game.Get("Hud/Handle"), "Brick", 5);
            shoot("flight");
        });

        Scene("monster", era: 1, [At(32, Monster(Lane.Middle, speed: 0), Monster(Lane.Right, health: 9))], (game, shoot) =>
        {
            game.RunUntil(() => game.Shows("DamageNumber"));
            game.Run(0.08f);
            shoot("hit");
            game.RunUntil(() => game.Shows("Drop"));
            game.Run(0.3f);
            shoot("drop");
            RunUntilNear(game, game.Get("Hud/Money"), "FlyingCoin", 5);
            shoot("flight");
        });

        Scene("hazards", era: 4,
        [
            At(12, Boost(Lane.Left), Coins(Lane.Middle, Lane.Right)),
            At(28, Trap(Lane.Left), Trap(Lane.Right, rollers: 2), Brake(Lane.Middle)),
        ], (game, shoot) =>
        {
            game.RunUntil(() => game.RunnerAt.Z > 8);
            shoot("ahead");
        });

        Scene("props", era: 6,
        [
            At(22, Bouncer(Lane.Left), Seedling(Lane.Middle, health: 0.1f), Wobbler(Lane.Right)),
            At(31, Wobbler(Lane.Left), Bouncer(Lane.Right)),
            At(40, Bouncer(Lane.Left), Wobbler(Lane.Middle), Seedling(Lane.Right)),
        ], (game, shoot) =>
        {
            game.RunUntil(() => game.RunnerAt.Z > 11);
            shoot("ahead");
        });

        foreach (int era in Enumerable.Range(0, YearManager.EraCount))
        {
            Stop[] stops =
            [
                At(30, FillTargets(count: Lane.Middle, evolve: Lane.Right).Holding(3).Evolved(era % 3)),
                At(54, Reloader(spots: 6 + era)),
            ];
            Scene($"refill-{era}", era, stops, (game, shoot) =>
            {
                foreach (var (name, z) in (ReadOnlySpan<(string, float)>)[("fill", 13), ("band", 31), ("spots", 42), ("jump", 51.8f)])
                {
                    game.RunUntil(() => game.RunnerAt.Z > z);
                    shoot(name);
                }
            });
        }

        foreach (var skill in Enum.GetValues<SkillType>())
        {
            Stop[] stops =
            [
                At(26, Bar(Lane.Left), Rate(+1).OnRight()),
                At(40, FillTargets(count: Lane.Left, evolve: Lane.Right)),
            ];
            Scene($"skill-{skill}".ToLowerInvariant(), era: 2, stops, (game, shoot) =>
            {
                SkillManager.Instance.SetSkillByType(skill);
                game.SteerTo(-4);
                game.RunUntil(() => game.RunnerAt.Z > 17);
                shoot("bar");
            });
        }

        void Scene(string name, int era, Stop[] stops, Action<GameSession, Action<string>> play)
        {
            if (!photographer.Wants(name))
                return;
            using var game = new GameSession(Save.AtLevel(2).InEra(era).WithUpgrade("BulletCount", 9).Playing(stops));
            game.StartRun();
            play(game, moment => photographer.Shoot($"{name}-{moment}"));
        }
    }

    static void RunUntilNear(GameSession game, SceneObject widget, string flier, float distance) => game.RunUntil(() =>
        game.App.Scenes.Loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.Tree()).Any(each =>
            each.IsLive && each.Name == flier && Vector3.Distance(each.Transform.Position, widget.Transform.Position) < distance));
}
