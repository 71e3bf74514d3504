using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>Ends a request with a backend error and undoes what it did.</summary>
internal sealed class Rejection(BackendErrorCode code, string message, Dictionary<string, string[]>? details = null)
    : Exception(message)
{
    public BackendError Error { get; } = new(code, message, details);

    public static void UnlessValid(bool valid, string what)
    {
        if (!valid)
            throw new Rejection(BackendErrorCode.Malformed, $"Invalid {what}.");
    }
}
