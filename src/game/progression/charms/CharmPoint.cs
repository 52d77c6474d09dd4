namespace Zorvane.Game;

/// <summary>Marks where on a weapon model the charm hangs.</summary>
public sealed class CharmPoint : Component;
