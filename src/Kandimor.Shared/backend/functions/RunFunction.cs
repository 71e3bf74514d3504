using System.Text.Json;

namespace Kandimor.Shared.Backend;

/// <summary>Calls a server-side function by name; the revision number goes with a specific revision only.</summary>
public sealed record RunFunction(
    string Name,
    JsonElement Arguments,
    FunctionScope Scope = FunctionScope.Player,
    FunctionRevision Revision = FunctionRevision.Live,
    int? RevisionNumber = null) : IRequest<FunctionAnswer>
{
    /// <summary>A call whose arguments are the members of a record or the entries of a map.</summary>
    public static RunFunction Of(string name, object? arguments = null, FunctionScope scope = FunctionScope.Player) =>
        new(name, JsonSerializer.SerializeToElement(arguments ?? new object(), Protocol.Format), scope);
}
