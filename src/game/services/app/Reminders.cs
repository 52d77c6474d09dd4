namespace Zorvane.Game;

/// <summary>Schedules a reminder for each of the days after the game was installed.</summary>
public sealed class MobileNotificationManager : Component
{
    const string SentKey = "IsSent";
    const int Days = 13;

    public int isSent = 1;

    protected override void OnStart()
    {
        if (App.Store.Has(SentKey))
            return;

        var notifications = OutsideServices.Current.Notifications;
        notifications.Initialize();
        for (int day = 1; day <= Days; day++)
        {
            notifications.Schedule(new Reminder(MorvyConfig.ProductName, "New weapons unlocked! Gear up now!",
                TimeSpan.FromDays(day, minutes: 10), "Opened from Mobile Notification"));
        }
        App.Store.SetInt(SentKey, isSent);
    }
}

/// <summary>Asks for a rating at the level by which the player knows the game.</summary>
public sealed class AppRatingManager(IRatingPrompt prompt) : Component
{
    const int RatingLevel = 5;

    public void RateGame() => prompt.Show();

    protected override void OnStart()
    {
        if (LevelManager.Instance.GetVirtualLevelIndex() == RatingLevel)
            RateGame();
    }
}
