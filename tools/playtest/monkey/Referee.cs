using System.Text.RegularExpressions;
using static Zorvane.Game.GameEventType;

namespace Zorvane.Playtest;

/// <summary>Watches a session, and fails its step when a rule breaks that must hold however one plays.</summary>
public sealed partial class Referee
{
    const double SecondsBetweenLooks = 0.5;

    static readonly GameEventType[] OnceALevel =
    [
        GameStart, GameWon, GameLost, NextYear, FinishHit, SecondChanceClaimed, CharmRewarded, DailyRewardedPopup,
        ExtraBulletsClaimed, ReloadSpeedClaimed, DoubleShootClaimed, OfferPanelClosed,
    ];

    readonly GameSession game;
    readonly HashSet<GameEventType> raised = [];
    readonly Videos videos = new();
    readonly Ledger ledger;
    Payout? payout;
    PaidSpin? spin;
    PaidSpin.Purse wheelPurse;
    string? foul;
    int levelNumber;
    int calendarDay;
    double nextLook;
    bool wasFrozen;
    bool wasTurning;
    bool gunClaimedInFrame;
    bool spinBegan;
    SkillManager? announced;
    bool wasMultiplied;
    (float Distance, float Doubt) magazine;

    public Referee(GameSession game)
    {
        this.game = game;
        ledger = new Ledger(game);
        (levelNumber, announced) = (game.LevelNumber, SkillManager.Find());
        game.Raised += Hear;
        game.Stepped += Watch;
    }

    public HashSet<Landmark> Seen { get; } = [];

    /// <summary>The screens open at the last look.</summary>
    public List<Landmark> Open { get; private set; } = [];

    /// <summary>The run has started, and has neither ended nor stopped for its second chance.</summary>
    public bool IsRunning => raised.Contains(GameStart) && !raised.Contains(GameEnd)
        && raised.Contains(FinishHit) == raised.Contains(SecondChanceClaimed);

    /// <summary>
    /// Restarts the game, which must give back all that the player held, and pay what it owed, once. A kill gets no
    /// word of it beforehand, as a desktop's process gets none; a quit first loses the focus.
    /// </summary>
    public void Relaunch(bool killed)
    {
        if (spin is { IsHeld: false })
            throw new PlayException($"A restart came before the wheel paid: {spin}.");

        // What the focus loss delivers, such as a tap whose release was on its way, is the player's before the quit.
        if (!killed)
        {
            game.App.Suspend();
            CloseBooks();
            if (foul is not null)
                throw new PlayException(foul);
        }
        bool won = raised.Contains(GameWon);
        var now = game.Calendar.Now.DateTime;
        var before = Holdings.Take(game, won ? levelNumber : null, raised, now, isLoading: IsLoading);
        var seen = RestartSeen.Before(game, before, killed ? game.Saved() : null);
        (levelNumber, payout, spin) = (won ? levelNumber + 1 : game.LevelNumber, null, null);
        raised.Clear();
        ledger.Restart();
        game.Relaunch(killed);
        videos.Restart();

        // The countdown of a gift's skill shows from its first frame.
        game.Step();
        var after = Holdings.Take(game, won: null, raised, now);
        if ((Books.Audit(before, after, seen) ?? Unkept(after)) is { } wrong)
            throw new PlayException(wrong);

        // What the start itself paid is the books' to judge; the ledger goes on from here.
        ledger.Restart();
    }

    // A claim that play has shown, though it may have gone from the screen since, must be on record.
    string? Unkept(Holdings after) => ledger.Claims.FirstOrDefault(claim => !after.Goods.Contains(claim)) is { } lost
        ? $"A restart has lost the {lost}, which play had shown."
        : null;

    // A level's scene loads at the end of one frame and announces itself in the next.
    bool IsLoading => !ReferenceEquals(SkillManager.Find(), announced);

    /// <summary>The checks that take too long for every frame.</summary>
    public void Look()
    {
        nextLook = game.Seconds + SecondsBetweenLooks;
        var open = Open = Landmark.OpenIn(game);
        Seen.UnionWith(open);

        // Twice in a row, because a screen that goes with its level lets go of the time only in the next frame.
        bool isFrozen = Time.Scale == 0 && !open.Exists(each => each.Role == ScreenRole.Pauses);
        Demand(!(isFrozen && wasFrozen), "A pause with nothing open.");
        wasFrozen = isFrozen;

        if (game.Labels.FirstOrDefault(label => Nonsense().IsMatch(label.Text)) is { } wrong)
            foul ??= $"{wrong.Object} reads \"{wrong.Text}\".";
        if (foul is not null)
            throw new PlayException(foul);
    }

    [GeneratedRegex(@"NaN|Infinity|\dE[+-]\d|\d{9}|\.\d{3}|-\d{4}|Level (-|0)|-[\d.]+/|[-+]-\d")]
    private static partial Regex Nonsense();

    static bool IsBalance(float amount) => float.IsFinite(amount) && amount >= 0;

    void Demand(bool rule, string otherwise) => foul ??= rule ? null : otherwise;

    void Hear(GameEventType type)
    {
        // The developers' panel can turn the calendar in the middle of a level.
        if (calendarDay != (calendarDay = game.Store.GetInt(DailyRewardManager.currentDayKey)))
            raised.Remove(DailyRewardedPopup);

        if (type == LevelLoaded)
        {
            announced = SkillManager.Find();
            BeginLevel();
        }
        else if (!raised.Add(type) && OnceALevel.Contains(type))
            foul ??= $"{type} came twice in one level.";

        ledger.Hear(type);
        if (type == CurrencyChanged)
            payout?.Count();
        spin?.Hear(type);
        gunClaimedInFrame |= PaidSpin.IsGun(type);
        if (type == LuckyWheelSpinAnimationCompleted && spin is { IsHeld: false })
            foul ??= $"The wheel stopped, and {spin}.";
        if (type == GameStart && Landmark.OpenIn(game).Find(each => each.Role != ScreenRole.Overlay) is { } screen)
            foul ??= $"A run started behind {screen.Name}.";
    }

    void BeginLevel()
    {
        int due = Math.Min(levelNumber + (raised.Contains(GameWon) ? 1 : 0), LevelSystem.LastNumber);
        Demand(game.LevelNumber == due, $"Level {game.LevelNumber} has loaded in place of level {due}.");
        Demand(payout is not { IsSettled: false }, $"A level was paid wrongly: {payout}.");
        (levelNumber, payout, spin) = (game.LevelNumber, null, null);
        raised.Clear();
    }

    void Watch()
    {
        Demand(IsBalance(game.Money) && IsBalance(Currency.Instance.CollectedMoneyInLevel), "The money is no balance.");
        Demand(IsBalance(SkipIt.Instance.CurrentSkipIt), "The skip-it tokens are no balance.");
        Demand(IsBalance(PassKey.Instance.CurrentCurrency), "The pass keys are no balance.");
        Demand(float.IsFinite(game.RunnerAt.LengthSquared()), "The runner is nowhere.");
        Demand(!videos.HasPaidTwice, "A video has paid its reward twice.");
        WatchMagazine();
        CloseBooks();
        if (foul is not null || game.Seconds >= nextLook)
            Look();
    }

    // What a frame has paid, or the focus loss before a quit, which may deliver a tap of its own.
    void CloseBooks()
    {
        WatchWheel();
        bool isMultiplied = false;
        if (UIManager.Instance.GetPanel(PanelType.Success) is { Object.IsLive: true })
        {
            (payout ??= new Payout(videos)).Watch();
            isMultiplied = RewardMultiplierPanel.Find() is { IsRewarded: true };
        }
        ledger.EndFrame(raised.Contains(GameStart), spinBegan, isMultiplied && !wasMultiplied);
        wasMultiplied = isMultiplied;
        foul ??= ledger.Foul;
    }

    // A spin is followed from the frame in which it began, against the purse at the end of the frame before.
    void WatchWheel()
    {
        bool isTurning = PaidSpin.IsTurning;
        spinBegan = isTurning && !wasTurning;
        if (spinBegan)
            spin = new PaidSpin(wheelPurse, gunClaimedInFrame);
        else if (!isTurning)
            wheelPurse = PaidSpin.Purse.Now;
        if (!PaidSpin.IsOpen)
            spin = null;
        (wasTurning, gunClaimedInFrame) = (isTurning, false);
    }

    void WatchMagazine()
    {
        float distance = GunManager.Instance.PathBullets[0].splineFollower.Distance;
        bool isDead = IsRunning && distance == magazine.Distance;

        // A refill holds the magazine too, but only for as long as its bullets take to jump in.
        float patience = GunManager.Instance.ShouldTurn ? 0.5f : 12;
        magazine = (distance, isDead ? magazine.Doubt + Time.Delta / patience : 0);
        Demand(magazine.Doubt < 1, "The magazine is dead in a run.");
    }
}
