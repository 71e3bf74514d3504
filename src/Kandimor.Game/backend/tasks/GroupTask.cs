/*
 * Asks the backend for the player's memberships and keeps one as the team. The Team setter copies
 * its id and admin flag into shared variables, so other code can read those without knowing this
 * task. On creation the instance publishes itself as Singleton, through which PlayerEntity finds
 * the player's entity.
 */
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication.Groups;

/// <summary>Loads the player's team.</summary>
public sealed class GroupTask : TaskBase
{
    internal BackendEntityVariable _entity = null!;
    internal SharedVariable<string> _teamId = null!;
    internal SharedVariable<bool> _isAdm = null!;

    private Group? _teamInfo;

    public static GroupTask? Singleton { get; private set; }

    public static Entity? PlayerEntity => Singleton?._entity.Value;

    /// <summary>Null without a team. Setting it also sets the shared variables.</summary>
    public Group? Team
    {
        get => _teamInfo;
        set
        {
            // With null the id becomes empty and the flag false, so nothing of an earlier team
            // stays behind.
            _teamInfo = value;
            _teamId.Value = value?.group.Id ?? "";
            _isAdm.Value = value?.isAdm ?? false;
        }
    }

    public override void Execute(Authentication auth, SignInResult loginResult, Action success, Action<string> error)
    {
        auth.UpdateStatus("Loading memberships (Teams).");
        BackendClient.Send(
            new ListMemberships(),
            memberships =>
            {
                // Of several memberships the first listed counts, and the admin flag comes from
                // the roles in that same one.
                Team = memberships is [var first, ..]
                    ? new Group(first.GroupName, first.Group, first.RoleIds.Contains(Membership.AdminRoleId))
                    : null;
                auth.UpdateStatus("Teams loaded.");
                success();
            },
            failure =>
            {
                auth.UpdateStatus("Teams loading error.");
                error(failure.Message);
            });
    }

    protected override void OnCreate() => Singleton = this;

    public sealed record Group(string groupName, Entity group, bool isAdm);
}
