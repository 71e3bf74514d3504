namespace Kandimor.Shared.Backend;

/// <summary>Adds a way into the caller's account. A credential is never taken from another account.</summary>
public sealed record LinkCredential(Credential Credential) : IRequest<Done>;
