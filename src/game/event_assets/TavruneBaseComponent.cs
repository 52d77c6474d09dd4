namespace Tavrune;

/// <summary>The base of the components that work with event assets.</summary>
public abstract class TavruneBaseComponent : Component
{
    public DeveloperDescription DeveloperDescription = new();
}
