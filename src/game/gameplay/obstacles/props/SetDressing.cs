namespace Zorvane.Game;

/// <summary>Shows one of several looks, picked by chance.</summary>
public sealed class SetPiece : Component
{
    public SceneObject[] pieces = [];

    protected override void OnEnable() => pieces.ShowOnly(Chance.Index(0, pieces.Length));
}

/// <summary>Gives all its children one size.</summary>
public sealed class SizeUpdate : Component
{
    public void UpdateSize(float size)
    {
        foreach (var child in Transform.Children)
            child.LocalScale = new Vector3(size);
    }
}
