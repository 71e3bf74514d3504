using System.Text.Json;

namespace Kandimor.Shared.Backend;

/// <summary>What a function returned, or how it failed.</summary>
public sealed record FunctionAnswer(JsonElement? Result = null, FunctionFailure? Failure = null)
{
    /// <summary>The result, or null when the function failed or returned something else.</summary>
    public T? Read<T>()
        where T : class => Failure is null ? Protocol.TryRead<T>(Result?.GetRawText()) : null;

    /// <summary>The result's envelope; an answer without one counts as an internal error.</summary>
    public CloudScriptResponse<T> ReadEnvelope<T>() =>
        Read<CloudScriptResponse<T>>() ?? new() { errorCode = (int)Errors.InternalError };
}
