namespace Zorvane.Playtest;

/// <summary>Finds the way to the next level from wherever the game has been left, declining every offer.</summary>
public static class SensiblePlayer
{
    const double PatienceSeconds = 240;

    static readonly string[] WaysOn = [.. GameSession.WaysOut, "ACCEPT ALL", "SAVE", "TRY AGAIN"];

    /// <returns>False if the game is stuck.</returns>
    public static bool ReachNextLevel(GameSession game)
    {
        int loads = game.CountOf(GameEventType.LevelLoaded);
        for (double end = game.Seconds + PatienceSeconds; game.CountOf(GameEventType.LevelLoaded) == loads;)
        {
            if (game.Seconds > end)
                return false;
            if (game.ButtonInReach(WaysOn) is { } wayOn)
                game.Tap(Screen.PointOf(wayOn));
            else if (Screen.ObjectAt(GameSession.OpenTrack) is null)
                game.Tap(GameSession.OpenTrack);
            else if ((game.ButtonInReach("HOME") ?? game.ButtonInReach("LOAD")) is { } tab)
                game.Tap(Screen.PointOf(tab));
            game.Run(0.4f);
        }
        return true;
    }
}
