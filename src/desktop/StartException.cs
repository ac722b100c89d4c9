namespace Tavolin.Desktop;

/// <summary>A reason why the program cannot start, in one line for the player.</summary>
internal sealed class StartException(string message) : Exception(message);
