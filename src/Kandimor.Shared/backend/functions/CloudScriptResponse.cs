using System.Text.Json.Serialization;

namespace Kandimor.Shared.Backend;

/// <summary>The envelope in which most server-side functions answer.</summary>
public sealed class CloudScriptResponse<T>
{
    public T? result;
    public int errorCode = (int)Errors.Ok;

    [JsonIgnore]
    public Errors error => (Errors)errorCode;
}
