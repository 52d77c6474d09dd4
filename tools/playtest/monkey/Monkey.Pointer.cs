/*
 * Turns draws of the dice into taps, drags, holds and wheel turns. Aim picks a reachable widget
 * and a point on it, while Stray picks a point anywhere, and both write the diary note before the
 * input is sent. HoldOn may return with the finger still down, so the next antic can begin in the
 * middle of a press.
 */
namespace Zorvane.Playtest;

// What the monkey does with the mouse.
public sealed partial class Monkey
{
    /// <summary>
    /// Keyed by the widget's path and never cleared, so a widget that is rebuilt under the same
    /// path keeps its count.
    /// </summary>
    readonly Dictionary<string, int> tapsByWidget = [];

    void TapWidget()
    {
        var point = Aim("tap");
        Game.Tap(point);

        // Left to chance, hardly a video would be watched to its reward.
        if (Game.IsAdShowing && !dice.OneIn(3))
            Linger(5.5f);
    }

    void TapAnywhere() => Game.Tap(Stray("tap"));

    void TapTwice()
    {
        // With 0 the clicks all fall in one frame, which the Step after the loop plays; at 60
        // frames a second, Fps / 8 is 7 frames, about 0.12 s.
        int frames = dice.OneOf(0, 0, 1, 2, Game.Fps / 8, Game.Fps / 4);
        var point = Aim($"tap twice or more, {frames} frames apart,");
        for (int taps = dice.OneOf(2, 2, 2, 3, 5); taps > 0; taps--)
        {
            Pointer.Click(point);
            for (int frame = 0; frame < frames; frame++)
                Game.Step();
        }
        Game.Step();
    }

    /// <summary>A slow frame holds taps that were far apart.</summary>
    void TapTwoWidgets()
    {
        Pointer.Click(Aim("in one frame, tap"));
        Game.Tap(Aim("and"));
    }

    void Drag()
    {
        var from = dice.OneIn(3) ? Stray("drag from") : Aim("drag from");
        var slots = Game.Widgets.Where(widget => widget.Find<IDrop>() is not null).ToList();
        var to = slots.Count > 0 && !dice.OneIn(3) ? Screen.PointOf(dice.OneOf(slots)) : dice.Anywhere();
        Game.Drag(from, to, dice.OneOf(0, 0.1f, 0.5f));
    }

    /// <summary>Leaves the finger down for whatever comes next.</summary>
    void HoldOn()
    {
        var point = Aim("hold on to");
        Pointer.Press(point);
        Game.Step();
        Pointer.Move(dice.OneIn(2) ? point : dice.Anywhere());
        if (dice.OneIn(2))
            return;
        Game.Run(dice.Between(0, 2));
        Pointer.Release(point);
    }

    void TurnWheel() => Pointer.Wheel(Aim("turn the wheel over"), dice.OneOf(-1, -3, 1, 3, -500, 500));

    /// <summary>A point on something that can be pressed, rather one that has had few taps.</summary>
    Vector2 Aim(string antic)
    {
        var widgets = Game.Widgets
            .Where(each => each.Find<IPointerClick>() is not null && Screen.Bounds.Contains(Screen.PointOf(each)))
            .Where(Game.CanReach).ToList();
        if (widgets.Count == 0)
            return Stray(antic);

        // Of two draws the one with fewer taps wins, so 0 taps beat 5, yet a much tapped widget
        // still gets its turn when both draws hit it.
        var widget = new[] { dice.OneOf(widgets), dice.OneOf(widgets) }
            .MinBy(each => tapsByWidget.GetValueOrDefault(each.ToString()))!;
        string path = widget.ToString();
        tapsByWidget[path] = tapsByWidget.GetValueOrDefault(path) + 1;
        Note($"{antic} {path}");
        var bounds = Screen.BoundsOf(widget);
        return bounds.Center + bounds.Size * new Vector2(dice.Between(-0.45f, 0.45f), dice.Between(-0.45f, 0.45f));
    }

    Vector2 Stray(string antic)
    {
        var point = dice.Anywhere();
        // While the monkey loiters, a tap on empty screen is moved to HOME, or to Gear if HOME is
        // out of reach, because it could start the run and end the menu's time.
        if (IsLoitering && !Player.Instance.IsGameStarted && Screen.ObjectAt(point) is null
            && Game.ButtonInReach("Gear") is { } gear)
            point = Screen.PointOf(Game.ButtonInReach("HOME") ?? gear);
        Note($"{antic} {point.X:0}, {point.Y:0}");
        return point;
    }
}
