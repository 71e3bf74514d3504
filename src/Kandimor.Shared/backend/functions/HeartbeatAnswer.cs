namespace Kandimor.Shared.Backend;

/// <summary>Whether this installation still holds the account.</summary>
public sealed record HeartbeatAnswer(bool Success);
