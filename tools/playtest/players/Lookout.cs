namespace Zorvane.Playtest;

/// <summary>Weighs up what lies ahead, as a player who knows the game would, and picks the x to steer for.</summary>
sealed class Lookout
{
    const float SightDistance = 34;
    const float Spacing = 0.35f;

    readonly List<Component> things = App.Current.Scenes.All<Component>().FindAll(each =>
        each is Gate or FillTarget or BarObject or Enemy or Obstacle or SpeedObstacle or MoneyHandler or FinishObject);

    readonly List<(float X, float HalfWidth, float Worth)> sights = [];

    public float BestX()
    {
        var here = Player.Instance.Transform.Position;
        sights.Clear();
        foreach (var thing in things)
        {
            if (thing.Object.IsLive && thing.Object.Find<BoxCollider>() is { IsRunning: true } box)
                Notice(thing, box, distance: thing.Transform.Position.Z - here.Z - Runner.Reach);
        }

        float limit = GameConfig.Instance.ClampedXValue;
        var best = (X: here.X, Score: ScoreOf(here.X, here.X));
        for (float x = -limit; x <= limit + 0.01f; x += Spacing)
        {
            if (ScoreOf(x, here.X) is var score && score > best.Score)
                best = (x, score);
        }
        return best.X;
    }

    void Notice(Component thing, BoxCollider box, float distance)
    {
        bool isDanger = thing is Obstacle;
        if (distance > SightDistance || distance < -box.Size.Z / 2 - (isDanger ? Runner.Reach : 0))
            return;

        // What is near comes first; a trap is given a wide berth, and a prize is met squarely.
        float worth = WorthOf(thing, distance) * MathF.Exp(-distance / (isDanger ? 4 : 9));
        float halfWidth = box.Size.X / 2 + (worth < 0 && thing is not FinishObject ? 1 : -0.4f);
        sights.Add((thing.Transform.Position.X + box.Center.X, MathF.Max(halfWidth, 0.6f), worth));
    }

    float ScoreOf(float x, float fromX)
    {
        float score = -0.01f * MathF.Abs(x - fromX);
        foreach (var sight in sights)
        {
            float off = MathF.Abs(x - sight.X) / sight.HalfWidth;
            if (off <= 1)
                score += sight.Worth * (1 - 0.15f * off);
        }
        return score;
    }

    static float WorthOf(Component thing, float distance) => thing switch
    {
        Gate { IsClosed: true } gate when gate.HitsToOpen > HitsWithin(distance) => -6,
        Gate gate => WorthOf(gate, distance),
        EvolveHit => 7,
        CountHit => 6,
        BarObject => 2,
        Enemy => 1.5f,
        MoneyHandler => 1.5f,
        Obstacle => -8,
        SpeedObstacle band => -0.2f * band.speed,

        // Once a column is begun it stays the cheapest way through.
        FinishObject target => -4 * target.objHealth,
        _ => 0,
    };

    static float WorthOf(Gate gate, float distance)
    {
        float hits = MathF.Max(HitsWithin(distance) - gate.HitsToOpen, 0);
        float value = gate.currentValue + hits * (gate.increaseByRate ? gate.increaseRate : 0.1f);
        return gate.gateType switch
        {
            GateType.FireRate => 2 * value,
            GateType.FireRange => 0.7f * value,
            GateType.Money => 1.2f * value,
            GateType.DoubleShoot => 25,
            GateType.TripleShoot => 30,
            _ => 0,
        };
    }

    static float HitsWithin(float distance)
    {
        var magazine = GunManager.Instance;
        float perSecond = magazine.CurrentBullets * PlayerStats.Instance.GetTotalRate() / magazine.splineComputer.Length;
        float seconds = MathF.Min(distance, PlayerStats.Instance.GetTotalRange()) / GameConfig.Instance.ForwardSpeed;

        // The last burst may be on its way round when the gate arrives, or may be just in time.
        return perSecond * seconds + (distance > 3 ? 2 : 0);
    }
}
