namespace Zorvane.Playtest;

/// <summary>Does whatever comes into its head to one game, under the eyes of a <see cref="Referee"/>.</summary>
public sealed partial class Monkey : IDisposable
{
    const double SecondsWithoutProgress = 60;
    const int RememberedAntics = 14;

    // Where players most often close the game: on a screen that waits for a tap after a win or a payment.
    static readonly HashSet<string> WaitingScreens =
    [
        "Level won", "Era won", "New age", "Game completed", "Charm claim", "Ad", "Ad break", "Wheel screen",
        "Daily gift", "Battle pass", "Offer",
    ];

    readonly Dice dice;
    readonly FlakyWorld world;
    readonly Queue<string> diary = [];
    readonly (int Weight, Action Do)[] antics;
    double lastProgress;
    double loitersUntil;

    public Monkey(Save save, int seed)
    {
        dice = new Dice(seed);
        world = new FlakyWorld(dice);
        Game = new GameSession(save, seed, adjust: null, () => world.Services) { Fps = dice.OneOf(20, 30, 30, 60, 60, 120) };
        Referee = new Referee(Game);
        Game.Raised += Hear;
        Game.Raised += Foresee;
        Game.Stepped += LookOut;
        Loiter();
        antics =
        [
            (400, TapWidget), (160, TapTwice), (60, TapTwoWidgets), (100, TapAnywhere), (120, Drag), (30, TurnWheel),
            (30, HoldOn), (50, Wait), (16, LookAway), (16, Stall), (6, SetClock), (2, DropConnection),
            (2, Restart), (1, OpenSpareScreen), (2, ComeToItsSenses),
        ];
    }

    public GameSession Game { get; }

    public Referee Referee { get; }

    /// <summary>The last things that it did, oldest first.</summary>
    public IEnumerable<string> Diary => diary;

    /// <summary>Even a sensible player found no way on.</summary>
    public bool IsStuck { get; private set; }

    /// <summary>Most taps would start the run, so the menu gets a while of its own in each level.</summary>
    bool IsLoitering => Game.Seconds < loitersUntil;

    public void Play(double seconds)
    {
        int allWeights = antics.Sum(antic => antic.Weight);
        for (double end = Game.Seconds + seconds; Game.Seconds < end && !IsStuck;)
        {
            int draw = dice.Next(allWeights);
            antics.First(antic => (draw -= antic.Weight) < 0).Do();
            Linger(dice.OneOf(0, 0, 0.05f, 0.1f, 0.2f, 0.4f, 0.7f));

            if (Game.App.QuitRequested || (IsWaitedOn && dice.OneIn(12)))
                Restart();
            if (Game.Seconds > lastProgress + SecondsWithoutProgress)
                ComeToItsSenses();
        }
    }

    public void Dispose() => Game.Dispose();

    bool IsWaitedOn => Referee.Open.Exists(screen => WaitingScreens.Contains(screen.Name));

    void Note(string antic)
    {
        diary.Enqueue($"{Game.Seconds,8:0.00}  {antic}");
        if (diary.Count > RememberedAntics)
            diary.Dequeue();
    }

    void Hear(GameEventType type)
    {
        if (type is GameEventType.LevelLoaded or GameEventType.GameStart or GameEventType.GameWon)
        {
            Note($"({type})");
            lastProgress = Game.Seconds;
        }
        if (type == GameEventType.LevelLoaded)
            Loiter();
    }

    void Loiter() => loitersUntil = Game.Seconds + dice.OneOf(0, 5, 20, 40, 55);

    void ComeToItsSenses()
    {
        Note("a sensible player takes over");
        world.IsReachable = true;
        if (world.HasUpdate)
            Restart(toUpdate: false);
        IsStuck = !SensiblePlayer.ReachNextLevel(Game);
    }
}
