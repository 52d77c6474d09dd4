namespace Zorvane.Playtest;

public enum PlayerKind
{
    /// <summary>Buys upgrades, and never steers.</summary>
    Idle,

    /// <summary>Buys upgrades, and steers for what pays.</summary>
    Competent,

    /// <summary>Plays like the competent one, and takes all that the menus hold, an offer or two a level.</summary>
    Thorough,
}

/// <summary>How one level went.</summary>
public sealed record LevelRecord(
    int Number, int Era, int Bought, double RunSeconds, float ReachedZ, float Earned, bool Evolved)
{
    /// <summary>The weapon's model at the end of the run.</summary>
    public int Model { get; } = PlayerEvolutionHandler.Instance.ModelLevelIndex;

    public int Bullets { get; } = GunManager.Instance.CurrentBullets;
}

/// <summary>Plays level after level with nothing but the pointer.</summary>
public sealed class Autopilot(GameSession game, PlayerKind kind)
{
    const float ReactionSeconds = 0.15f;
    const float PatienceSeconds = 60;

    public Diary Diary { get; } = new();

    Completionist? Errands => kind == PlayerKind.Thorough ? field ??= new Completionist(game, Diary) : null;

    public LevelRecord PlayLevel()
    {
        var (number, era) = (game.LevelNumber, game.Era);
        Errands?.BeforeShopping();
        game.ClearMenu();
        int bought = Shopper.BuyUpgrades(game);
        Errands?.AfterShopping();

        game.StartRun();
        var (started, evolutions) = (game.Seconds, game.CountOf(GameEventType.WeaponEvolve));
        Drive();
        var record = new LevelRecord(number, era, bought, game.Seconds - started, RunnerZ,
            Currency.Instance.CollectedMoneyInLevel, game.CountOf(GameEventType.WeaponEvolve) > evolutions);

        Errands?.AfterWin();
        game.LeaveLevel();
        return record;
    }

    float RunnerZ => game.RunnerAt.Z;

    /// <summary>From the start line until the level is won.</summary>
    public void Drive()
    {
        int wins = game.CountOf(GameEventType.GameWon);
        while (game.CountOf(GameEventType.GameWon) == wins)
        {
            int stops = game.CountOf(GameEventType.FinishHit);
            SteerUntil(() => game.CountOf(GameEventType.GameWon) > wins
                || game.CountOf(GameEventType.FinishHit) > stops);
            if (game.CountOf(GameEventType.GameWon) == wins && Errands?.TakeSecondChance() != true)
                game.Tap("Offer/No thanks");
        }
    }

    public void SteerUntil(Func<bool> done)
    {
        var (hand, lookout) = (new Hand(), new Lookout());
        var (targetX, nextLook) = (0f, game.Seconds);
        var (farthest, gaveUpAt) = (RunnerZ, game.Seconds + PatienceSeconds);
        for (; !done(); game.Step())
        {
            if (RunnerZ > farthest)
                (farthest, gaveUpAt) = (RunnerZ, game.Seconds + PatienceSeconds);
            if (game.Seconds > gaveUpAt)
                throw new PlayException($"The runner has stood at z = {RunnerZ:0} for a minute.");
            if (kind == PlayerKind.Idle)
                continue;

            if (game.Seconds >= nextLook)
                (targetX, nextLook) = (lookout.BestX(), game.Seconds + ReactionSeconds);
            hand.SteerTowards(targetX, 1f / game.Fps);
        }
        hand.Lift();
    }
}
