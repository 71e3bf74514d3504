using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Presents;

/// <summary>Builds the calls of the reward components, which need no <see cref="Game.Managers.BackendManager"/>.</summary>
public static class Common
{
    /// <summary>A call of the latest revision of a function.</summary>
    public static RunFunction GetCloudScriptRequest(string functionName, object? parameters = null) =>
        RunFunction.Of(functionName, parameters) with { Revision = FunctionRevision.Latest };
}
