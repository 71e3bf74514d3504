namespace Kandimor.Shared.Backend;

/// <summary>Why a request failed. For a ban, the details map its reason to its expiry.</summary>
public sealed record BackendError(BackendErrorCode Code, string Message, Dictionary<string, string[]>? Details = null)
{
    public string ToJson() => Protocol.Write(this);
}
