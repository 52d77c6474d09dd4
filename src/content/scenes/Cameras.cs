/*
 * Declare builds one real camera and four rigs, and hands the rigs and the confetti to a shared
 * CameraController through As. Only the start rig begins active; the others and the confetti wait
 * inactive. Three rigs follow the runner, while the wheel's rig has no target and stands at a
 * fixed place before the fairground.
 */
namespace Zorvane.Content;

/// <summary>The game scene's camera, the rigs that it blends between, and the confetti before its lens.</summary>
static class Cameras
{
    const float SidewaysShare = 0.45f;

    /// <summary>
    /// The pieces fall from a wide, flat box above the view. Local ties them to the emitter, a
    /// child of the camera, so they keep pace with it.
    /// </summary>
    static readonly ParticleStyle Shower = new(ParticleShape.Confetti)
    {
        Burst = 30,
        Rate = 16,
        Box = new Vector3(8, 1.5f, 0),
        Direction = -Vector3.UnitY,
        Cone = (0, 25),
        Speed = (2.2f, 4.5f),
        Life = (3.5f, 4.5f),
        Size = (0.16f, 0.26f),
        Spin = (-300, 300),
        FadeOut = 0.15f,
        Colors = [Palette.Gold, Palette.Pink, Palette.Green, Palette.Blue, Palette.Red, Palette.Violet],
        Local = true,
    };

    public static SceneObject Declare(Transform runner)
    {
        // Both objects must exist before the tree is built: the As calls fill the controller's
        // fields during construction, and the manager refers to the camera before its own object
        // is declared.
        var controller = new CameraController();
        var camera = new Camera();
        return new SceneObject("Cameras", controller, new CameraManager { camera = camera, UICamera = camera },
            new SceneObject("Camera", camera, new CameraBlender(),
                new CameraAspectSetter { aspect = new FloatVariable { _value = 9f / 16 } },
                new SceneObject("Confetti", new ParticleEmitter(Shower) { OnTop = true })
                    .At(0, 7.3f, Canvas.Distance).Inactive().As(out controller.confetties)),
            Rig("StartCam", up: 9, back: 15, ahead: 5.2f).As(out controller.startCam),
            Rig("MainCam", up: 12.5f, back: 14, ahead: 17.5f).Inactive().As(out controller.mainCam),
            Rig("FinishCam", up: 13.5f, back: 13, ahead: 18.5f).Inactive().As(out controller.finishCam),
            new SceneObject("LuckyWheelCam", new CameraRig { Priority = 1 })
                .At(0, 9, Fairground.Z - 15.4f).Turned(4.5f, 0, 0).Inactive().As(out controller.luckyWheelCam));

        // Distances are given as positive numbers; back is negated here, so 15 puts the rig at z
        // -15 from the runner.
        SceneObject Rig(string name, float up, float back, float ahead) => new(name, new CameraRig
        {
            Target = runner,
            Offset = new Vector3(0, up, -back),
            LookAhead = new Vector3(0, 0, ahead),
            SidewaysShare = SidewaysShare,
        });
    }
}
