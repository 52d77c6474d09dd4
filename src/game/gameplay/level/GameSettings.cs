namespace Zorvane.Game;

/// <summary>Marks the object that carries the game scene's managers.</summary>
public sealed class GameSettings : Component;
