namespace Kandimor.Host.Audio;

/// <summary>A parameter of one event, counted from 1. The default names none, and setting it does nothing.</summary>
public readonly record struct ParameterKey(int Number);
