namespace Kandimor.Server.Backend;

/// <summary>The arguments of a function that needs none.</summary>
internal sealed record NoArguments;
