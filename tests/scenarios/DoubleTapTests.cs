/*
 * Plays a row of taps with its last tap single and again with it doubled, and expects the same
 * money, goods and events from both. Outcome runs one such play in a fresh game and closes it with
 * a restart that the referee checks.
 */
namespace Zorvane.Tests;

public class DoubleTapTests
{
    const string Win = "(win)";

    /// <summary>The last of each row of taps is the one that pays or charges.</summary>
    [Theory]
    [InlineData(5, "Offer/CLAIM")]
    [InlineData(12, "Offers/Gun")]
    [InlineData(12, "Offers/Bullets")]
    [InlineData(12, "Offers/Reload")]
    [InlineData(12, "Offers/Shot")]
    [InlineData(12, "Offers/Wheel", "Wheel/SPIN")]
    [InlineData(12, "Offers/Pass", "Tier 0/Free")]
    [InlineData(12, "Offers/Pass", "Tier 0/Premium")]
    [InlineData(12, "Offers/Daily", "Day 1", "Daily gift/DOUBLE")]
    [InlineData(12, "Offers/Daily", "Day 1", "Daily gift/No thanks")]
    [InlineData(12, "Tab bar/LOAD", "Slot 2/Buy")]
    [InlineData(12, "Tab bar/LOAD", "Cards/Fire")]
    [InlineData(12, "Tab bar/SHOP", "Shelf/Heart")]
    [InlineData(12, "Gear", "Version", "Version", "Version", "NEXT AGE")]
    [InlineData(12, Win, "Won/MULTIPLY")]
    [InlineData(12, Win, "Won/CONTINUE")]
    [InlineData(11, Win, "Won/MULTIPLY")]
    [InlineData(11, Win, "Won/CONTINUE", "Charm claim/CLAIM")]
    [InlineData(11, Win, "Won/CONTINUE", "Charm claim/No thanks")]
    public void A_double_tap_gets_and_costs_what_one_tap_does_and_a_restart_keeps_it(int level, params string[] taps)
    {
        // Without tokens an offer is paid for by a video, and with five by a token, so both ways
        // are tried.
        foreach (int skipIts in (int[])[0, 5])
        {
            var single = Outcome(level, skipIts, taps, framesApart: null);
            // 0 taps again within the same frame, 1 in the next, and 6 after 0.2 s at 30 frames a
            // second.
            foreach (int framesApart in (int[])[0, 1, 6])
                Assert.Equal(single, Outcome(level, skipIts, taps, framesApart));
        }
    }

    static List<string> Outcome(int level, int skipIts, string[] taps, int? framesApart)
    {
        using var game = TestGame.Start(Save.AtLevel(level).InEra(6).PastTutorial().WithMoney(500).WithSkipIts(skipIts)
            .WithCharms(revealed: 2).WithSkill(SkillType.Fire, wins: 50));
        game.Fps = 30;
        var referee = new Referee(game);
        var point = Vector2.Zero;
        foreach (string path in taps)
        {
            game.Run(path.StartsWith("Won/") || path.StartsWith("Charm") ? 3 : 0.7f);
            if (path == Win)
                game.WinAtOnce(collected: 10);
            else
                Pointer.Click(point = Screen.PointOf(game.Get(path)));
        }

        // The second tap goes to the point of the first, whatever is there by then. Eight frames
        // run in either case, so the plays last equally long; a framesApart of 8 or more would not
        // tap at all.
        for (int frame = 0; frame < 8; frame++, game.Step())
        {
            if (frame == framesApart)
                Pointer.Click(point);
        }
        if (game.IsAdShowing)
            game.WatchAd();
        game.Run(2);

        // Read before the relaunch, so that the restart has no part in the comparison.
        List<string> outcome = [$"{game.Money} money", .. Holdings.Take(game, won: null, [], game.Calendar.Now.DateTime).Goods,
            .. game.Events.Keys.Order().Select(type => $"{type}")];
        referee.Relaunch(killed: true);
        return outcome;
    }
}
