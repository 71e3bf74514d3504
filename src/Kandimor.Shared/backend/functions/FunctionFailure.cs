namespace Kandimor.Shared.Backend;

/// <summary>A function that was reached but did not return.</summary>
public sealed record FunctionFailure(string Code, string Message);
