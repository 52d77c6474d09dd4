namespace Zorvane.Game;

/// <summary>Lets a gun's shoot animation take the projectile off the model and put the next one on.</summary>
public sealed class ShootAnimationEventHandler : Component
{
    public SceneObject bullet = null!;

    public void DisableBullet() => bullet.IsActive = false;

    public void EnableBullet() => bullet.IsActive = true;
}
