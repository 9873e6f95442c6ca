namespace Galewing.Desktop;

/// <summary>The game cannot run here. The message is one line for the player that says what is missing.</summary>
public sealed class StartException(string message) : Exception(message);
