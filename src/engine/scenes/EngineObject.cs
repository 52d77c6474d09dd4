using System.Diagnostics.CodeAnalysis;

namespace Zorvane.Engine;

/// <summary>Anything the engine keeps alive: scene objects, their components and transforms, and assets.</summary>
public abstract class EngineObject
{
    public virtual bool IsDestroyed { get; internal set; }
}

/// <summary>What a scene object is declared from: a component, or a child object.</summary>
public abstract class Node : EngineObject
{
    /// <summary>Set before its last callbacks, so that none of them can switch it back on.</summary>
    private protected bool IsEnding { get; set; }
}

public static class EngineObjects
{
    /// <summary>A destroyed object counts as missing.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };
}
