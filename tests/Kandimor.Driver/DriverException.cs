namespace Kandimor.Driver;

/// <summary>A command that could not be carried out; its message is the answer.</summary>
internal sealed class DriverException(string message) : Exception(message);
