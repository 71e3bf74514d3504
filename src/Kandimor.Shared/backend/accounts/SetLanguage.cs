namespace Kandimor.Shared.Backend;

/// <summary>Records the language that the caller plays in.</summary>
public sealed record SetLanguage(string Language) : IRequest<Done>;
