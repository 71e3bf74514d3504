namespace Kandimor.Shared.Backend;

/// <summary>Whether this installation may hold the account, and whether it was the last one to do so.</summary>
public sealed record HandshakeAnswer(bool Success = false, bool SameToken = false, bool OutdatedClient = false);
