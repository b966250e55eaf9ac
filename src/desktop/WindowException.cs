namespace BarbellStreet.Desktop;

/// <summary>The window cannot be had on this machine. The message is fit to show to the player.</summary>
public sealed class WindowException(string message) : Exception(message);
