using Game.Managers;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>A random custom id, linked to an account so that one way of logging in can follow the other into it.</summary>
internal static class BridgeId
{
    /// <summary>Links it to the account that holds the session, and hands it out.</summary>
    public static void Link(string playerId, Action<string> success, Action<BackendError> error)
    {
        var id = StoredSecret.LoadId($"bridge_id_{playerId}");
        BackendClient.Send(new LinkCredential(Credential.CustomId(id)), _ => success(id), error);
    }
}
