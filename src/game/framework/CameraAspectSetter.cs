namespace DravikFramework;

/// <summary>Gives a camera its aspect ratio from a variable, once.</summary>
public sealed class CameraAspectSetter : Component
{
    public FloatVariable? aspect;

    /// <summary>Left out, it is the camera on the same object.</summary>
    public Camera? camera;

    protected override void OnCreate()
    {
        camera ??= Object.Find<Camera>();
        if (aspect.Exists())
            camera?.Aspect = aspect.Value;
    }
}
