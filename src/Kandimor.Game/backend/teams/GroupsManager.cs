/*
 * Wraps the backend's team functions in static methods that answer through callbacks. Functions
 * that return no data go through Call, while those that return a team read the answer here.
 * Failure has two sources: the request itself, whose code is cast to Errors, and the function,
 * which reports an error inside an answer that did arrive. The instance only supplies the player's
 * entity key, through Singleton.
 */
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;
using Vorlanix.Kandimor.Authentication;

namespace Vorlanix.Kandimor.Groups;

/// <summary>The backend's team functions. Each ends in one callback; an error may be a code of the backend's own.</summary>
public sealed partial class GroupsManager : Component
{
    internal BackendEntityVariable _entityKey = null!;

    /// <summary>The one created last.</summary>
    public static GroupsManager? Singleton { get; private set; }

    public Entity? PlayerKey => _entityKey.Value;

    public static void InviteToGroup(Entity entity, Action success, Action<Errors> error) =>
        Call("InviteToGroup", new { entity }, success, error);

    /// <summary>With an entity, withdraws that player's invitation; with a group, declines that group's.</summary>
    public static void RemoveGroupInvitation(Entity? entity, Entity? group, Action success, Action<Errors> error) =>
        Call("RemoveGroupInvitation", new { entity, group }, success, error);

    public static void AcceptGroupInvitation(Entity group, Action success, Action<Errors> error) =>
        Call("AcceptGroupInvitation", new { group }, success, error);

    /// <summary>With the player's own entity, leaves the group.</summary>
    public static void RemoveGroupMember(Entity entity, Action success, Action<Errors> error) =>
        Call("RemoveGroupMember", new { entity }, success, error);

    /// <summary>
    /// Sends no parameters, so the request itself does not name the group to delete.
    /// </summary>
    public static void DeleteGroup(Action success, Action<Errors> error) => Call("DeleteGroup", null, success, error);

    public static void CreateGroup(string name, string tag, string description, Action<TeamInfo> success, Action<Errors> error) =>
        BackendClient.Send(
            Request("CreateGroup", new { name, tag, desc = description }),
            answer =>
            {
                var envelope = answer.ReadEnvelope<TeamInfo>();
                // Success needs both an Ok code and a team. A taken name is recognised by its text
                // in the failure's message, and this is checked before the envelope's own code. An
                // envelope that says Ok but holds no team becomes InternalError, so the error
                // callback is not handed Ok.
                if (envelope is { error: Errors.Ok, result: { } team })
                    success(team);
                else if (answer.Failure?.Message.Contains(nameof(Errors.GroupNameNotAvailable)) == true)
                    error(Errors.GroupNameNotAvailable);
                else
                    error(envelope.error == Errors.Ok ? Errors.InternalError : envelope.error);
            },
            failure => error((Errors)failure.Code));

    /// <summary>Founds a group through a request of the backend's own rather than a function.</summary>
    public static void CreateGroup(string groupName, Action<Membership> successCallback, Action<Errors> errorCallback) =>
        BackendClient.Send(new CreateNamedGroup(groupName), successCallback, failure => errorCallback((Errors)failure.Code));

    /// <param name="group">Null for the player's own.</param>
    public static void GetGroup(Entity? group, Action<TeamInfo> success, Action<Errors> error)
    {
        Log.Info("GetGroup");
        BackendClient.Send(
            Request("GetGroup", new { group }),
            answer =>
            {
                Log.Info("GetGroup response");
                ServerFunctions.Unwrap<TeamInfo>(answer, Deliver, error);
            },
            failure =>
            {
                Log.Info("GetGroup error");
                // The cast also lets through a code that Errors does not name, so a caller's
                // switch over the values needs a default case.
                error((Errors)failure.Code);
            });

        // An answer may unwrap without an error and still hold no team; turning that into
        // InternalError here spares the success callback a null.
        void Deliver(TeamInfo? team)
        {
            if (team is null)
                error(Errors.InternalError);
            else
                success(team);
        }
    }

    protected override void OnCreate() => Singleton = this;

    /// <summary>
    /// Functions requested here run in the entity scope and at their latest revision, so a change
    /// to either affects both those sent through Call and those sent directly.
    /// </summary>
    private static RunFunction Request(string function, object? parameters) =>
        RunFunction.Of(function, parameters, FunctionScope.Entity) with { Revision = FunctionRevision.Latest };

    private static void Call(string function, object? parameters, Action success, Action<Errors> error) =>
        ServerFunctions.Call(Request(function, parameters), success, error, passBackendCode: true);
}
