namespace DravikFramework;

/// <summary>Calls its list when the pointer goes down on its object's collider.</summary>
public sealed class OnClick : Component, IColliderPress
{
    public readonly CallbackList onClicked = [];

    public void OnColliderPressed() => onClicked.Invoke();
}
