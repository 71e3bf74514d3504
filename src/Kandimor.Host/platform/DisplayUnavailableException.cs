namespace Kandimor.Host.Platform;

/// <summary>There is no display or no OpenGL to draw with; the message says so in one sentence for the player.</summary>
public sealed class DisplayUnavailableException(string message) : Exception(message);
