namespace Zorvane.Content;

/// <summary>Travels down the track with the camera, so that what it carries never comes nearer.</summary>
sealed class Backdrop : Component, ILateUpdate
{
    public override int ExecutionOrder => 1000;

    public void LateUpdate()
    {
    }
}
