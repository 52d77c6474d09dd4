/*
 * Checks the camera's conversions between world and screen, and how a CameraBlender leads the
 * camera from one rig to another. The glide tests step the app to a moment whose place can be
 * worked out by hand, then change the rigs or their target and look again.
 */
namespace Zorvane.Tests;

public sealed class CameraTests : IDisposable
{
    readonly TestApp app = new();
    readonly Camera camera = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Screen_points_agree_with_the_picture_and_lead_back_to_their_place()
    {
        app.Add(camera).At(1, 12, -14).Turned(25, 10, 0);
        var place = new Vector3(5, 1, 3);

        var point = camera.WorldToScreen(place);
        var drawn = Vector4.Transform(place, new Desktop.View(camera).WorldToClip);

        Assert.True(point is { X: > 0, Y: < 0, Z: > 0 }, $"Right of and below the middle, not {point}");
        // Dividing by W gives a range from -1 to 1, and half the screen size turns that into units
        // from the middle, as WorldToScreen returns them.
        Assert.Equal(0, Vector2.Distance(point.AsVector2(), drawn.AsVector2() / drawn.W * Screen.Size / 2), 0.1f);
        Assert.Equal(0, Vector3.Distance(place, camera.ScreenToWorld(point.AsVector2(), point.Z)), 0.001f);
    }

    [Fact]
    public void A_glide_between_rigs_keeps_up_with_a_moving_target()
    {
        var runner = app.Add().At(4, 0, 0).Transform;
        var start = app.Add(new CameraRig { Target = runner, Offset = new(0, 10, -10), SidewaysShare = 0.5f });
        var run = app.Add(new CameraRig { Target = runner, Offset = new(0, 20, -10), BlendSeconds = 1 }).Inactive();
        app.Add(camera, new CameraBlender());
        app.Step();
        // The rig follows only half of the runner's sideways place, so X is 4 * 0.5 = 2.
        Assert.Equal(new Vector3(2, 10, -10), camera.Transform.Position);

        (start.IsActive, run.IsActive) = (false, true);
        runner.Position = new Vector3(0, 0, 100);
        app.Run(0.5f);
        // Halfway through the blend the camera is midway between (0, 10, 90) and (0, 20, 90). The
        // old rig's place is also taken from the moved runner; a start frozen at the switch would
        // leave the camera far behind.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 15, 90), camera.Transform.Position), 0.01f);

        app.Run(0.6f);
        Assert.Equal(new Vector3(0, 20, 90), camera.Transform.Position);
    }

    [Fact]
    public void Priority_beats_newness_and_a_glide_that_is_cut_short_does_not_jump()
    {
        app.Add(new CameraRig());
        app.Add(camera, new CameraBlender());
        app.Step();
        var wheel = app.Add(new CameraRig { Priority = 1, BlendSeconds = 1 }).At(100, 0, 0);
        app.Add(new CameraRig()).At(-10, 0, 0);
        app.Run(0.5f);
        // The rig at 100 wins by its priority over the newer one at -10, and half of its second
        // leads from 0 to 50.
        Assert.Equal(50, camera.Transform.Position.X, 0.1f);

        wheel.IsActive = false;
        app.Step();
        // With the winner gone the rig at -10 takes over, but the new glide sets out from where
        // the camera is, not from a rig.
        Assert.Equal(50, camera.Transform.Position.X, 0.5f);
        app.Run(1);
        Assert.Equal(-10, camera.Transform.Position.X);
    }
}
