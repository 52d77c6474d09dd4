using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>A hand that shows what to do, over and over. Each is placed by its fingertip.</summary>
public static class Gestures
{
    const float HandSize = 190;

    public static SceneObject PointDown() => Group("Point", 0, 0, Hand().Tilted(180).Bobbing(20, 0.7f));

    public static SceneObject Swipe(float reach) =>
        Hand().Tilted(15).With(new Bobber(reach, 1.5f) { Axis = Vector3.UnitX });

    public static SceneObject Carry(Vector2 from, Vector2 to, SceneObject load)
    {
        // The ease lingers at both ends, as a hand that picks up and lets go.
        var ease = new Curve(new(0, 0, Slope: 0), new(0.2f, 0, Slope: 0), new(0.75f, 1, Slope: 0), new(1, 1, Slope: 0));
        var haul = new TweenAnimation(self => self.Rect().MoveAnchored(to, 1.7f).Eased(ease).Looped())
        {
            PlaysOnEnable = true,
        };
        return Group("Carry", 0, 0, haul, Rays(300, Palette.Yellow), load, Hand().Tilted(25).At(20, -30))
            .At(from.X, from.Y);
    }

    static SceneObject Hand() =>
        Group("Hand", 0, 0, Icon(Icons.Hand, HandSize).At(0.09f * HandSize, -0.44f * HandSize));
}
