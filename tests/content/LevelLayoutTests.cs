/*
 * Reads every level of every era as data and checks the distances between its pieces against the
 * constants below. Level flattens the stops of a level into Placed items, each a piece with its z.
 * Many rules are queries that collect offending pairs and must come back empty, so a failure names
 * the pieces through their ToString. Only the spline test starts a game, for its config and
 * magazine.
 */
namespace Zorvane.Tests;

/// <summary>The rules that keep every track fair, checked on the levels as they are written.</summary>
public class LevelLayoutTests
{
    // The camera sees nothing for this far behind a gate or a banner until the weapon is through it.
    const float BlindStretch = 14;
    const float MenuEnd = 28;
    /// <summary>
    /// This and the next are compared with differences in z, so they are distances along the track
    /// despite their names.
    /// </summary>
    const float TimeToSwerve = 10;
    const float TimeOnTheBand = 20;

    // What a well-paid player has bought by the end of an era.
    const int MostBulletsBought = 8;

    /// <summary>
    /// Ordered by era, then by position from 1, so that All.Skip(2) begins at era 0, level 3.
    /// </summary>
    static readonly Level[] All =
    [
        .. from era in Enumerable.Range(0, YearManager.EraCount)
           from position in Enumerable.Range(1, LevelCatalog.LevelsPerEra)
           select new Level(era, position),
    ];

    /// <summary>
    /// The upper bound keeps the length of one speed band free before the finish line.
    /// </summary>
    [Fact]
    public void Everything_stands_between_the_menu_and_the_finish_line() => Assert.All(All, level =>
        Assert.All(level.Pieces, each => Assert.InRange(each.Z, MenuEnd, Roadway.FinishZ - SpeedBandPiece.Length)));

    [Fact]
    public void Nothing_hides_behind_a_gate_or_a_banner() => Assert.All(All, level => Assert.Empty(
        from screen in level.Pieces
        where screen.Piece is GatePair or GatePiece or ReloaderPiece
        from hidden in level.Pieces
        where hidden.Piece is not (CoinsPiece or SpeedBandPiece) && hidden.Follows(screen, within: BlindStretch)
        select (screen, hidden)));

    [Fact]
    public void Traps_leave_a_lane_free_and_time_to_reach_it() => Assert.All(All, level =>
    {
        // Traps with the same z form a row, and two is the most that a row may hold.
        Assert.All(level.Of<TrapPiece>().GroupBy(trap => trap.Z), row => Assert.InRange(row.Count(), 1, 2));
        Assert.Empty(
            from trap in level.Of<TrapPiece>()
            from before in level.Pieces
            where before.Piece is not CoinsPiece && trap.Follows(before, within: TimeToSwerve)
            select (before, trap));
    });

    [Fact]
    public void Gates_leave_a_harmless_way_and_a_fresh_weapon_can_open_the_first_ones() => Assert.All(All, level =>
    {
        // One gate of the pair is enough. A gate with a step is judged by the step alone: a value
        // of -5 with a step of 1 counts as harmless.
        Assert.All(level.Pieces.Select(each => each.Piece).OfType<GatePair>(), pair => Assert.Contains(
            (GatePiece[])[pair.Left, pair.Right], gate => gate.PlankHits == 0 && (gate.Step ?? gate.Value) >= 0));
        // The limit grows along the era: 4 hits in its first level, 5 in its second.
        Assert.All(level.Gates, gate => Assert.InRange(gate.PlankHits + gate.BrickHits, 0, 3 + level.Position));
        Assert.DoesNotContain(level.Gates, gate => gate.Type is GateType.Damage or GateType.Year);
    });

    [Fact]
    public void Every_holder_delivers_to_a_reloader_in_time() => Assert.All(All, level =>
    {
        foreach (var holder in level.Of<FillPiece>())
        {
            // Takes the first reloader beyond the holder in written order, so stops must be listed
            // by rising z. With none, the 0 makes the difference negative: a holder at 60 gives
            // -60 and fails.
            float delivery = level.Of<ReloaderPiece>().FirstOrDefault(area => area.Z > holder.Z)?.Z ?? 0;
            Assert.InRange(delivery - holder.Z, TimeOnTheBand, Roadway.FinishZ);
        }

        // Leaving a speed band would end the slow walk through the reloader.
        Assert.Empty(
            from area in level.Of<ReloaderPiece>()
            from band in level.Of<SpeedBandPiece>()
            where MathF.Abs(band.Z - area.Z) < SpeedBandPiece.Length
            select (area, band));
    });

    [Fact]
    public void The_second_spline_has_room_for_all_that_a_run_can_load()
    {
        using var game = TestGame.Start();
        var (config, magazine) = (GameConfig.Instance, GunManager.Instance);
        Assert.All(All, level =>
        {
            float spacing = EraWeapon.Of(level.Era).MagazineSpacing ?? config.DistanceBetweenBullets;
            // The fullest magazine possible: the bullets at the start, those bought, the extra
            // ones and every reloader's spots. Other pieces add 0.
            int most = config.StartBulletCount + MostBulletsBought + config.ExtraBulletCount
                + level.Pieces.Sum(each => (each.Piece as ReloaderPiece)?.Spots ?? 0);
            Assert.InRange(22 * spacing, 0, magazine.splineComputer.Length + 0.01f);
            Assert.InRange(most * spacing, 0, magazine.secondSpline.Length + 0.01f);
        });
    }

    [Fact]
    public void The_first_levels_teach_one_thing_at_a_time()
    {
        // Except also removes duplicates, leaving each kind once in order of first appearance.
        // Level 2 must therefore bring the holder before the reloader.
        Type[] Lessons(int position) => [.. new Level(0, position).Pieces.Select(each => each.Piece.GetType())
            .Except([typeof(CoinsPiece), typeof(BouncerPiece), typeof(WobblerPiece)])];

        Assert.Equal([typeof(GatePair)], Lessons(1));
        Assert.Equal([typeof(FillPiece), typeof(ReloaderPiece)], Lessons(2).Except(Lessons(1)));
        Assert.Equal([typeof(BarPiece)], Lessons(3).Except(Lessons(2)));
        Assert.All(All.Skip(2), level => Assert.NotEmpty(level.Of<BarPiece>()));
    }

    /// <summary>
    /// Only z and kind make up the key, so levels that differ just in gate values count as alike.
    /// </summary>
    [Fact]
    public void No_two_levels_have_the_same_run_of_pieces() => Assert.Empty(All
        .GroupBy(level => string.Join(' ', level.Pieces.Select(each => $"{each.Z} {each.Piece.GetType().Name}")))
        .Where(alike => alike.Count() > 1).Select(alike => string.Join(" and ", alike)));

    [Fact]
    public void Every_piece_is_used_and_every_one_that_can_slide_does()
    {
        Piece[] used = [.. All.SelectMany(level => level.Pieces).Select(each => each.Piece)];
        GatePiece[] gates = [.. All.SelectMany(level => level.Gates)];

        Assert.Empty(KindsOf<Piece>().Except(used.Select(piece => piece.GetType())));
        Assert.Empty(KindsOf<MovablePiece>()
            .Except(used.Where(piece => piece is MovablePiece { SlideSpeed: > 0 }).Select(piece => piece.GetType())));
        // The match is exact: these two types must stay unused, and every other type must appear
        // somewhere.
        Assert.Equal([GateType.Damage, GateType.Year],
            Enum.GetValues<GateType>().Except(gates.Select(gate => gate.Type)));
        Assert.Contains(gates, gate => gate.PlankHits > 0);
        Assert.Contains(gates, gate => gate.BrickHits > 0);
        Assert.Contains(gates, gate => gate.Step is not null);

        // Finds the concrete subclasses by reflection, so a new kind of piece fails the test until
        // a level uses it.
        static IEnumerable<Type> KindsOf<T>() =>
            typeof(T).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract);
    }

    sealed record Placed(float Z, Piece Piece)
    {
        /// <summary>
        /// Both ends are open: pieces at the same z do not follow each other, and within 14 a piece
        /// at 53 follows one at 40 but a piece at 54 does not.
        /// </summary>
        public bool Follows(Placed other, float within) => Z > other.Z && Z - other.Z < within;

        public override string ToString() => $"{Piece.GetType().Name} at {Z}";
    }

    sealed record Level(int Era, int Position)
    {
        public Placed[] Pieces { get; } = [.. Levels.Of(Era, Position).Stops
            .SelectMany(stop => stop.Pieces, (stop, piece) => new Placed(stop.Z, piece))];

        /// <summary>
        /// Opens each pair into its two gates and passes other pieces through; OfType then keeps
        /// the gates, single ones included.
        /// </summary>
        public IEnumerable<GatePiece> Gates => Pieces
            .SelectMany(each => each.Piece is GatePair pair ? [pair.Left, pair.Right] : (Piece[])[each.Piece])
            .OfType<GatePiece>();

        public IEnumerable<Placed> Of<T>() => Pieces.Where(each => each.Piece is T);

        public override string ToString() => $"era {Era}, level {Position}";
    }
}
