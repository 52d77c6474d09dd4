namespace Zorvane.Playtest;

/// <summary>Comes back day after day for the calendar's gift, and doubles it when that offer has its turn.</summary>
sealed class DailyGift(GameSession game, Diary diary) : IOffer
{
    const int LevelsADay = 4;
    const string Button = "Offers/Daily";

    public bool IsOpen => IsWaiting && Kind != RewardType.Skill;

    bool IsWaiting => game.Shows($"{Button}/Badge");

    int Day => game.Store.GetInt(DailyRewardManager.currentDayKey);

    RewardType Kind => DailyCatalog.Week()[Day - 1].rewardType;

    public void Take()
    {
        Claim(() => game.PayFor("Daily gift/DOUBLE", GameEventType.DailyRewardedPopup));
        diary.NoteOffer("DailyDouble");
    }

    public void ClaimPlain()
    {
        if (IsWaiting)
            Claim(() => game.Tap(Kind == RewardType.Skill ? "Daily gift/OK" : "Daily gift/No thanks"));
    }

    /// <summary>The calendar notices the new day when the next level loads.</summary>
    public void SleepIfTired()
    {
        if (game.LevelNumber > LevelsADay && game.LevelNumber % LevelsADay == LevelsADay - 1)
            game.Calendar.Now += TimeSpan.FromDays(1);
    }

    void Claim(Action choose)
    {
        game.Tap(Button);
        game.Run(0.6f);
        game.Tap($"Calendar/Day {Day}");
        choose();
        game.RunUntil(() => !IsWaiting, seconds: 1, "the day's gift");
        diary.NoteReward($"Daily/{Kind}");
        game.ClearMenu();
    }
}
