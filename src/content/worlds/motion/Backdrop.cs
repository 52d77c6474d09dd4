namespace Zorvane.Content;

/// <summary>Travels down the track with the camera, so that what it carries never comes nearer.</summary>
sealed class Backdrop : Component, ILateUpdate
{
    // After the camera has moved.
    public override int ExecutionOrder => 1000;

    public void LateUpdate()
    {
        if (Camera.Main is { } camera)
            Transform.LocalPosition = new Vector3(0, 0, camera.Transform.Position.Z);
    }
}
