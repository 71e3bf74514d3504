namespace Kandimor.Shared.Backend;

/// <summary>Makes a device the caller's, whoever had it before.</summary>
public sealed record RegisterPushDevice(string Token, bool SendConfirmation, string ConfirmationMessage) : IRequest<Done>;
