/*
 * Puts extreme, malformed and wrongly typed values into the keys of a save and demands that the
 * game still shows proper screens and can win a level. Written first gathers the keys by letting a
 * monkey play, Keys lists them, and Play builds a save from them, starts it, visits the menu and
 * finishes a level. Since Written is lazy and static, the long monkey trial runs once for all
 * rows.
 */
namespace Zorvane.Tests;

public class AbsurdSaveTests
{
    const int LevelWithEveryButton = 11;

    /// <summary>A value for each key that a monkey has made the game write.</summary>
    static readonly Lazy<KeyValueStore> Written = new(() =>
    {
        // These take an ad that pays, or more luck than a short trial has.
        var all = Save.Fresh.With("VORKLET_REVENUE1", "{}").With(AdminPanel.fpsKey, 1).With(Zoning.colorSaveKey, 0);
        long revision = 0;
        new MonkeyTrial(seed: 3, minutes: 36) { Stepped = Collect }.Play();
        return all.Store;

        void Collect(GameSession game)
        {
            // The left operand is read before the assignment on the right, so this compares the
            // old revision with the new one and stores the new in one go. The store is merged only
            // after it has changed.
            if (revision != (revision = game.Store.Revision))
                all.With(game.Store);
        }
    });

    /// <summary>What to put in a key of each type.</summary>
    public static TheoryData<object, object, object> Values => new()
    {
        { -1, -1f, "-1" },
        { int.MinValue, float.MinValue, "01/01/0001 00:00:00" },
        { int.MaxValue, float.MaxValue, "12/31/9999 23:59:59" },
        { 1_000_000_000, 1e9f, "10675199.02:48:05" },
        { 0, 0.5f, "" },
        { 2, 1.0000001e-7f, "Fire" },
        { 1, 2.3333333f, "{\"a\": [1, null]},,\0<size=9e9>" },
        { "7", "7", 7 },
        { 2.5f, 7, 2.5f },
    };

    static IEnumerable<string> Keys =>
        [.. Written.Value.Ints.Keys, .. Written.Value.Floats.Keys, .. Written.Value.Strings.Keys];

    /// <summary>
    /// A row holds one value each for whole, real and text keys. The last two rows mix the types on
    /// purpose, such as the string "7" in a whole-number key and the number 7 in a text key.
    /// </summary>
    [Theory]
    [MemberData(nameof(Values), DisableDiscoveryEnumeration = true)]
    public void Absurd_values_in_every_key_still_give_sane_screens_and_a_level(object whole, object real, object text)
    {
        // Guards the test itself: if the monkey missed one of these keys, the trial would prove
        // too little, so it fails here.
        Assert.Empty(((string[])["HIGHSCORE", "ClaimedRewards", "OfferIndex", "TIMESTAMP1"]).Except(Keys));
        var store = Written.Value;
        object Absurd(string key) => store.Ints.ContainsKey(key) ? whole : store.Floats.ContainsKey(key) ? real : text;

        // One absurd value can hide another, as a low level number hides most screens, so some are spared in turn.
        Play(Keys, Absurd);
        Play(Keys.Except([LevelSystem.VirtualLevelKey]), Absurd);
        Play(Keys.Where(key => !store.Ints.ContainsKey(key)), Absurd);
    }

    static void Play(IEnumerable<string> keys, Func<string, object> valueOf)
    {
        // These are the values that spared keys keep; the loop below overwrites the others. So
        // sparing the level key leaves level 11 with its many buttons.
        var save = Save.AtLevel(LevelWithEveryButton).InEra(4).Equipped(SkillType.Fire).WithSkipIts(5);
        foreach (string key in keys)
        {
            // The overload follows the type of the value, not that of the key, which is how a key
            // gets a value of the wrong type.
            _ = valueOf(key) switch
            {
                int whole => save.With(key, whole),
                float real => save.With(key, real),
                var text => save.With(key, (string)text),
            };
        }

        using var game = TestGame.Start(save);
        game.Fps = 20;
        var referee = new Referee(game);
        Assert.InRange(GunManager.Instance.PathBullets.Count, 1, 200);
        game.ClearMenu();
        foreach (string button in (string[])["RATE", "EVOLVE", "Pass", "Daily", "LOAD", "AGE", "SHOP", "HOME", "Gear"])
        {
            // Some values hide a button, which is no failure, so it is passed over.
            if (game.Find($"Menu/{button}") is not { } shown)
                continue;
            game.Tap(Screen.PointOf(shown));
            game.Run(0.5f);
            referee.Look();
            // Whatever the tap opened has to be closed again, or the next button would be out of
            // reach.
            game.DeclineUntil(() => game.ButtonInReach("Gear", "HOME") is not null, "the menu");
        }
        Assert.True(SensiblePlayer.ReachNextLevel(game));
        // Exactly one win, so an absurd value may neither block the level's end nor trigger it
        // twice.
        Assert.Equal(1, game.CountOf(GameEventType.GameWon));
    }
}
