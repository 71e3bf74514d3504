/*
 * Copies title data, JSON texts by key, into the shared variables of its list. ProcessRequest must
 * run before the login so that the result carries this data, and Execute fails if it is missing. A
 * variable with an empty id or no entry is logged and keeps its value, and the login goes on.
 */
using System.Text.Json;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>Fills shared variables from the title data under their ids.</summary>
public sealed class ConfigTask : TaskBase
{
    internal List<SharedVariable> _variables = [];

    public override void ProcessRequest(AccountRequest request) => request.Include(AccountParts.TitleData);

    public override void Execute(Authentication auth, SignInResult loginResult, Action success, Action<string> error)
    {
        if (loginResult.TitleData is not { } titleData)
        {
            error("Title data not loaded.");
            return;
        }

        auth.UpdateStatus("Loading configs.");
        foreach (var variable in _variables)
        {
            if (variable.Id.Length == 0)
                Log.Error($"Variable ID is empty: {variable.AssetName}");
            else if (titleData.TryGetValue(variable.Id, out var text))
                Assign(variable, text);
            else
                Log.Error($"Variable not found in title data: {variable.Id}");
        }

        auth.UpdateStatus("Configs loaded.");
        success();
    }

    private static void Assign(SharedVariable variable, string json)
    {
        try
        {
            // Read as the variable's own ValueType, since the list may mix types. A JsonException
            // leaves the old value in place.
            variable.UntypedValue = Json.Read(json, variable.ValueType);
        }
        catch (JsonException failure)
        {
            Log.Error($"The title data's {variable.Id} cannot be read: {failure.Message}");
        }
    }
}
