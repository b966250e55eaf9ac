namespace BarbellStreet.App;

/// <summary>The game cannot start. The message is one line for the player.</summary>
internal sealed class StartException(string message) : Exception(message);
