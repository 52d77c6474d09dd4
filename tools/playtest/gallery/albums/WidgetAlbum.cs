/*
 * Lays out samples of the widgets in a Showroom, with no game behind them, and photographs that
 * one arrangement at two window sizes. Signs stand in the world down the track, while the canvas
 * over them holds a column of type, fills, buttons and a list. Each group has its own method, so a
 * new kind of sample goes into one of them or into the column. Nothing runs between the two
 * pictures, so they differ only in size.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Playtest;

/// <summary>Every way of drawing a widget, on the screen and in the world, at two sizes of window.</summary>
public static class WidgetAlbum
{
    public static void Shoot(Photographer photographer)
    {
        const float FarDownTheTrack = 300;

        using var room = new Showroom();
        room.AddFloor();
        room.LookDownTrack(FarDownTheTrack);
        // Spreads the signs sideways and away from the camera: row 0 stands at x -5 and z 314, row
        // 4 at x 11 and z 362.
        for (int row = 0; row < 5; row++)
            room.Add(Sign().At(row * 4 - 5, 2, FarDownTheTrack + 14 + row * 12));
        room.Add(Canvas.Root("Widgets", 0, Column("Samples", 20, Type(), Fills(), Buttons(), List()).At(0, -340)));
        room.Run(1);

        photographer.Shoot("small", 405, 720);
        // Three times the small size each way, so the shape stays the same and only the scale is
        // tested.
        photographer.Shoot("large", 1215, 2160);
    }

    static SceneObject Sign()
    {
        // Given both to the slider and to the object that it fills, so the slider's value moves
        // the green bar. Two separate rects would leave them unconnected.
        var fill = CanvasRect.Stretched();
        return new SceneObject("Sign", new Label("<size=0.9>Lv</size>12", 1.5f),
            new SceneObject("Bar", CanvasRect.Box(3, 0.5f, y: -1.2f), Capsule(Palette.Ink),
                new Slider { Fill = fill, Value = 0.6f }, new SceneObject("Fill", fill, Capsule(Palette.Green))));

        static Image Capsule(Color color) => new(Skins.Capsule(color, 50)) { BorderScale = 0.01f };
    }

    static SceneObject Type() => Column("Type", 10,
        Text("AV ∞ x3", 200, 1000),
        Row("Sizes", 20, Text("Level 8", 24, 120), Text("TAP TO START", 72, 560), Text("99999.9", 72, 200)),
        Plate("Plain", Palette.Panel, 1000, 170, new SceneObject("Words", CanvasRect.Stretched(30),
            new Label("Plain type wraps between its words, keeps to the left, and shrinks until it fits.", 60)
            {
                Wraps = true,
                Outlined = false,
                Align = TextAlign.Left,
            })));

    /// <summary>
    /// Takes one coin for each FillDirection, so new directions show up by themselves. At 0.65 the
    /// cut is off centre, which tells opposite directions apart.
    /// </summary>
    static SceneObject Fills() => Row("Fills", 20,
    [
        .. Enum.GetValues<FillDirection>().Select(direction => new SceneObject("Fill", CanvasRect.Box(150, 150),
            new Image(Icons.Coin) { FillDirection = direction, FillAmount = 0.65f })),
        Icon(Arsenal.Of(2).Weapons[0].Icon, 220),
        Icon(Icons.Gear, 60),
    ]);

    static SceneObject Buttons() => Row("Buttons", 20,
        TextButton("CLAIM", Palette.Green, null, 320),
        TextButton("GREY", Palette.Orange, null, 320).With(new CanvasGroup { Greyness = 1 }),
        TextButton("FADED", Palette.Violet, null, 320).With(new CanvasGroup { Alpha = 0.5f }));

    /// <summary>
    /// Two rows of 120 with 10 between them need 250, but the window is 190 high, so the second is
    /// cut off after 60.
    /// </summary>
    static SceneObject List() => Scroller("List", 900, 190, Column("Rows", 10,
        TextButton("Whole", Palette.Blue, null, 800, 120), TextButton("Clipped", Palette.Red, null, 800, 120)));
}
