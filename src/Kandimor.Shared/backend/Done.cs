namespace Kandimor.Shared.Backend;

/// <summary>The answer to a request that has nothing to report but its success.</summary>
public sealed record Done;
