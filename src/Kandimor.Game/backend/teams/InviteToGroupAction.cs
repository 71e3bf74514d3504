/*
 * Offers GroupsManager.InviteToGroup in the form of a DelayedAction, passing the entity and both
 * callbacks through unchanged.
 */
using Kandimor.Shared.Backend;
using Vorlanix.Kandimor.Authentication.Common;
using Vorlanix.Kandimor.Groups;

namespace Vorlanix.Kandimor.Authentication.Groups;

/// <summary>Invites a player into the caller's team.</summary>
public sealed class InviteToGroupAction : DelayedAction
{
    public override void Execute(Entity entityKey, Action success, Action<Errors> error) =>
        GroupsManager.InviteToGroup(entityKey, success, error);
}
