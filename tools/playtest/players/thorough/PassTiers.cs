/*
 * Works out from the stored claims which tiers are waiting before it opens the pass, then scrolls
 * to, taps and notes both cards of each, and clears the menu again.
 */
namespace Zorvane.Playtest;

/// <summary>Collects both rewards of every tier that the keys have reached.</summary>
static class PassTiers
{
    const string Button = "Offers/Pass/Button";

    public static void Claim(GameSession game, Diary diary)
    {
        // Tier 0 counts too, so a PassLevel of 2 checks tiers 0, 1 and 2.
        int[] waiting = [.. Enumerable.Range(0, BattlePassManager.Instance.PassLevel + 1).Where(IsWaiting)];
        if (waiting.Length == 0 || !game.Shows(Button))
            return;

        game.Tap(Button);
        foreach (int tier in waiting)
        {
            Collect($"Tier {tier}/Free");
            Collect($"Tier {tier}/Premium");
        }
        game.ClearMenu();

        void Collect(string card)
        {
            game.ScrollTo(card);
            game.Tap(card);
            game.RunUntil(() => game.Shows($"{card}/Claimed"), seconds: 1, $"{card} to be claimed");
            diary.NoteReward($"Pass/{KindOf(game.Get(card).Get<BattlePassReward>())}");
        }
    }

    /// <summary>
    /// Only the free claim is read, and it stands for both cards, since Claim takes them together.
    /// Level is set before Load because nothing else tells it which tier to look up.
    /// </summary>
    static bool IsWaiting(int tier)
    {
        var claims = new BattlePassData { Level = tier };
        claims.Load();
        return !claims.IsFreeClaimed;
    }

    static string KindOf(BattlePassReward reward) => reward switch
    {
        BattlePassCurrencyReward funds => $"{funds.currencyRewardType}",
        BattlePassSkillReward boost => $"{boost.skillRewardType}",
        _ => "NoAds",
    };
}
