namespace Zorvane.Game;

/// <summary>The place in the scene for effects that belong to no object.</summary>
public sealed class VFXManager : SceneSingleton<VFXManager>;
