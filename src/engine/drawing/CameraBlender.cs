namespace Zorvane.Engine;

/// <summary>Keeps the camera on its object at the rig in use, and glides over when another takes its turn.</summary>
public sealed class CameraBlender : Component, ILateUpdate
{
    Camera camera = null!;
    CameraRig? rig;
    CameraRig? leftRig;
    Viewpoint leftViewpoint;
    float secondsLeft;

    // After everything that moves a target, before anything that hangs on the camera's place.
    public override int ExecutionOrder => 100;

    public void LateUpdate()
    {
        if (CameraRig.InUse is { } wanted && wanted != rig)
            SwitchTo(wanted);
        if (!rig.Exists())
            return;

        secondsLeft -= Time.Delta;
        var viewpoint = rig.Viewpoint;
        if (secondsLeft > 0)
        {
            var from = leftRig.Exists() ? leftRig.Viewpoint : leftViewpoint;
            viewpoint = Viewpoint.Lerp(from, viewpoint, Ease.InOutSine.Apply(1 - secondsLeft / rig.BlendSeconds));
        }
        (Transform.Position, Transform.Rotation, camera.FieldOfView) = viewpoint;
    }

    protected override void OnCreate() => camera = Object.Get<Camera>();

    protected override void OnStart() => LateUpdate();

    // The rig that is left goes on following its target, or the runner would pull away during the glide.
    void SwitchTo(CameraRig wanted)
    {
        leftRig = secondsLeft > 0 ? null : rig;
        leftViewpoint = new Viewpoint(Transform.Position, Transform.Rotation, camera.FieldOfView);
        secondsLeft = rig is null ? 0 : wanted.BlendSeconds;
        rig = wanted;
    }
}
