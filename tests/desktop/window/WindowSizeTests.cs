/*
 * Resizes the real window to sizes of very different shapes and checks that the picture is scaled
 * to fit, centred between bars, and that clicks still hit the cards. A rehearsal in the test
 * process supplies the card positions in canvas units, which RealGame converts to pixels of the
 * current window. Purchases are confirmed through the save file.
 */
using System.Drawing;

namespace Zorvane.Tests;

public sealed class WindowSizeTests
{
    static Save Rich => Save.AtLevel(3).WithMoney(1000);

    [Theory]
    [InlineData(270, 480)]
    [InlineData(3840, 2160)]
    [InlineData(1501, 483)]
    [InlineData(333, 1207)]
    public void The_picture_fills_the_middle_of_any_window_and_clicks_land_where_they_are_seen(int width, int height)
    {
        using var rehearsal = TestGame.Start(Rich);
        rehearsal.Run(seconds: 2);
        using var display = new VirtualDisplay(Math.Max(width, 800), Math.Max(height, 800));
        using var data = new TemporaryFolder();
        data.Write(Rich);
        using var game = new RealGame(display, data);
        game.WaitForScene();

        game.Resize(width, height);
        // The tighter side sets the scale. For a 9:16 screen in 3840 by 2160 that is the height:
        // the picture is 1215 wide, with bars of 1312.5 on each side.
        var picture = Screen.Size * MathF.Min(width / Screen.Width, height / Screen.Height);
        game.WaitUntil(() => IsCentred(display.Screenshot(new Rectangle(0, height / 2, width, 1)), picture.X)
            && IsCentred(display.Screenshot(new Rectangle(width / 2, 0, 1, height)), picture.Y));

        // Just inside opposite corners of two cards that lie far apart. A miss would start the run.
        var inset = new Vector2(10);
        var catalog = UpgradeCatalog.Current;
        foreach (var upgrade in new[] { catalog.FireRate, catalog.Weapon })
        {
            var card = Screen.BoundsOf(rehearsal.Get($"Menu/{upgrade.UpgradeName}"));
            game.Click(card.Min + inset);
            // Each click buys one level, from 1 to 2 and then to 3. Waiting for the save proves
            // the first corner worked before the second is tried.
            game.WaitUntil(() => data.Saved!.GetInt(upgrade.LevelKey) == 2);
            game.Click(card.Max - inset);
            game.WaitUntil(() => data.Saved!.GetInt(upgrade.LevelKey) == 3);
        }
        Assert.Empty(game.Errors);
    }

    /// <summary>Whether a line across the window is picture for a length in its middle, and bars beside.</summary>
    static bool IsCentred(int[] line, float length)
    {
        float bar = (line.Length - length) / 2;
        return MathF.Abs(Array.FindIndex(line, IsLit) - bar) <= 1
            && MathF.Abs(line.Length - 1 - Array.FindLastIndex(line, IsLit) - bar) <= 1;

        // With bars, the line's first pixel gives their colour. Without them it belongs to the
        // picture, so black is what counts as unlit. A wholly black line then still fails: both
        // searches give -1, which puts the far edge a full length away.
        bool IsLit(int pixel) => bar < 1 ? pixel != 0 : pixel != line[0];
    }
}
