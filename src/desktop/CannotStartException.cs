namespace Zorvane.Desktop;

/// <summary>Something keeps the game from starting. The message is one plain line, meant for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message);
