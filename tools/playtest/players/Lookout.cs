namespace Zorvane.Playtest;

/// <summary>
/// Picks the x to steer for, as a decent player would: from what can be seen now, the near before the far, with no
/// foresight of where a sliding piece will be, and with likes and dislikes that vary from run to run.
/// </summary>
sealed class Lookout
{
    const float SightDistance = 34;
    const float Spacing = 0.35f;
    const float HalfBody = 0.7f;
    const float Margin = 0.4f;

    // What it takes to be worth moving by one unit, and to be worth giving up what is being shot at.
    const float Effort = 0.002f;
    const float Loyalty = 1.3f;

    readonly (Component Thing, float Liking)[] things =
    [
        .. from thing in App.Current.Scenes.All<Component>()
           where thing is Gate or FillTarget or BarObject or Enemy or UpgradeObject or FinishObject
               or Obstacle or SpeedObstacle or MoneyHandler
           select (thing, thing is FinishObject ? 1 : Chance.Between(0.75f, 1.25f)),
    ];

    readonly List<Sight> sights = [];

    public float BestX()
    {
        var here = Player.Instance.Transform.Position;
        sights.Clear();
        foreach (var (thing, liking) in things)
        {
            if (thing.Object.IsLive && thing.Object.Find<BoxCollider>() is { IsRunning: true } box)
                Notice(thing, liking, box, here);
        }
        sights.Sort(static (one, other) => one.Distance.CompareTo(other.Distance));

        float limit = GameConfig.Instance.ClampedXValue;
        var best = (X: here.X, Score: ScoreOf(here.X, here.X));
        for (float x = -limit; x <= limit + 0.01f; x += Spacing)
        {
            if (ScoreOf(x, here.X) is var score && score > best.Score)
                best = (x, score);
        }
        return best.X;
    }

    void Notice(Component thing, float liking, BoxCollider box, Vector3 here)
    {
        var (at, halfWidth) = (thing.Transform.Position, box.Size.X / 2);
        float distance = at.Z - box.Size.Z / 2 - here.Z - Runner.Reach;
        if (distance > SightDistance || distance < -box.Size.Z - (thing is Obstacle ? 3 : 0))
            return;

        // Traps and coins matter at the last moment; what is shot at matters from afar.
        float horizon = thing is Obstacle or MoneyHandler ? 3 : 7;
        float worth = liking * Appraisal.WorthOf(thing, distance) * MathF.Exp(-MathF.Max(distance, 0) / horizon);
        if (worth > 0 && MathF.Abs(at.X - here.X) < halfWidth)
            worth *= Loyalty;
        sights.Add(new Sight(thing, at.X, halfWidth, distance, worth));
    }

    float ScoreOf(float x, float fromX)
    {
        float score = -Effort * MathF.Abs(x - fromX);
        bool hasLineOfFire = true;
        foreach (var sight in sights)
        {
            // A danger is given a wide berth, and a prize is met squarely.
            float reach = sight.HalfWidth + (sight.Worth < 0 ? HalfBody + Margin : -Margin);
            float off = MathF.Abs(x - sight.X) / reach;
            if (off > 1)
            {
                if (sight is { Thing: Obstacle, Distance: < 1.5f } && (sight.X - x) * (sight.X - fromX) < 0)
                    score += sight.Worth;
                continue;
            }
            if (hasLineOfFire || !sight.IsOnlyShotAt)
                score += sight.Worth * (1 - 0.3f * off * off);
            hasLineOfFire &= !sight.IsOnlyShotAt && sight.Thing is not Gate;
        }
        return score;
    }

    readonly record struct Sight(Component Thing, float X, float HalfWidth, float Distance, float Worth)
    {
        public bool IsOnlyShotAt => Thing is FillTarget or BarObject or Enemy or UpgradeObject;
    }
}
