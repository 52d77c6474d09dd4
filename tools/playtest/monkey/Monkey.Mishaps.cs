/*
 * Play draws these antics by weight to upset the session from outside its screens, through its
 * frames, calendar, connection and process. Restart is also called directly by Play and
 * ComeToItsSenses, and leaves the relaunch to the Referee, which compares what the player held
 * before and after.
 */
namespace Zorvane.Playtest;

// What the monkey does to the machine.
public sealed partial class Monkey
{
    void Wait() => Linger(dice.Between(0.5f, 3));

    void LookAway()
    {
        float seconds = dice.OneOf(0, 0.5f, 30, 3600, 200_000);
        Note($"look away for {seconds} s");
        if (dice.OneIn(3))
            Pointer.Click(Aim("just after a tap on"));
        // No frame runs between the click and the suspension, so a tap made above is still on its
        // way as the focus goes.
        Game.App.Suspend();
        Game.Calendar.Now += TimeSpan.FromSeconds(seconds);
        Game.App.Resume(seconds);
        Game.Step();
    }

    void Stall()
    {
        float seconds = dice.OneOf(0, 1e-6f, 0.09f, 0.3f, 2, 8);
        Note($"frames of {seconds} s");
        for (int frames = seconds < 1 ? dice.Next(1, 12) : 1; frames > 0; frames--)
            Game.Step(seconds);
    }

    void SetClock()
    {
        var jump = TimeSpan.FromHours(dice.OneOf(0.1, 1, 24, 24, 24, 24 * 365, 24 * 365 * 70) * dice.OneOf(-1, 1));
        Game.Calendar.Now += jump;
        Note($"set the clock to {Game.Calendar.Now:u}");
    }

    void DropConnection()
    {
        Note("drop the connection");
        world.IsReachable = false;
        // The antic returns at once, so play goes on offline until this timer fires, or until a
        // restart brings the connection back sooner.
        Time.Real.After(dice.Between(3, 12), () => world.IsReachable = true);
    }

    void Restart() => Restart(toUpdate: dice.OneIn(6));

    void Restart(bool toUpdate)
    {
        bool killed = dice.OneIn(2);
        Note(killed ? "kill the game" : "quit the game");
        (world.IsReachable, world.HasUpdate) = (true, toUpdate);
        Referee.Relaunch(killed);
    }

    /// <summary>No button leads to these two, but they must have a way out as well.</summary>
    void OpenSpareScreen()
    {
        Note("open a screen that no button leads to");
        if (!Referee.IsRunning)
            MorvyManager.Instance.GdprManager.Show(null);
        else if (!YearManager.Instance.YearPassed)
            GameManager.Instance.LoseGame();
    }
}
