namespace Zorvane.Game;

/// <summary>The cartridge that the magazine ejects with a volley; its template decides how it flies.</summary>
public sealed class EmptyBulletHandler : Component
{
    public SceneObject[] models = [];

    public void ActivateModel(int index) => models.ShowOnly(index);
}

/// <summary>A shell that is thrown out as a rigid body.</summary>
public sealed class EmptyShell : Component
{
    const int LastModel = 12;

    public SceneObject[] models = [];
    public RigidBody rigidbody = null!;

    public void SetModel(int index)
    {
        models.ShowOnly(Math.Min(index, LastModel));
        ThrowShell();
    }

    public void ThrowShell()
    {
        rigidbody.IsKinematic = false;
        rigidbody.AddForce(new Vector3(-2, 2, 2) * GameConfig.Instance.EmptyShellForce, Push.VelocityChange);
        After(1.5f, () =>
        {
            rigidbody.IsKinematic = true;
            Transform.LocalScale = new Vector3(1.5f);
            Object.IsActive = false;
        });
    }
}
