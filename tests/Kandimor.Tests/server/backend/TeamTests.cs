/*
 * Tests teams from both ends: the backend calls that found, fill, change and delete them, and the
 * team-only rooms that follow their membership. The constructor has the admin found the team Night
 * Owls, on which the tests build; Enrol adds members to it by invitation and acceptance. Calls go
 * through an Installation, while the room tests also connect a RoomClient for an account, which
 * must authenticate before it creates or enters a room.
 */
using Game.Managers;
using Kandimor.NetworkV2.Common;
using Kandimor.Shared.Backend;
using TeamInfo = Vorlanix.Kandimor.Groups.GroupsManager.TeamInfo;

namespace Kandimor.Tests;

public class TeamTests : RoomTest
{
    private readonly Installation _admin;
    private readonly Entity _team;

    public TeamTests()
    {
        _admin = Join("admin");
        _team = _admin.Run("CreateGroup", Charter()).ReadEnvelope<TeamInfo>().result!.group!;
    }

    [Fact]
    public void RefusedCallsChangeNothing()
    {
        var (member, loner, pauper) = (Enrol("member"), Join("loner"), Join("pauper"));
        // Leaves the pauper one diamond short of the price: with 500 diamonds and a price of 100,
        // 401 are spent and 99 remain.
        Server.With(pauper.PlayerId, player => player.Wallet.Spend(player.Wallet.Diamonds - TeamRules.CreationPrice + 1));
        (Installation Caller, string Function, object Arguments, Errors Expected)[] cases =
        [
            (loner, "CreateGroup", Charter("NIGHT owls"), Errors.GroupNameNotAvailable),
            (loner, "CreateGroup", Charter("<b>Larks"), Errors.InvalidArguments),
            (loner, "CreateGroup", Charter("Larks", tag: "<B>"), Errors.InvalidArguments),
            (loner, "CreateGroup", Charter("Larks", tag: "LARKS"), Errors.InvalidArguments),
            (pauper, "CreateGroup", Charter("Larks"), Errors.NotEnoughMoney),
            (member, "CreateGroup", Charter("Larks"), Errors.AlreadyHasGroup),
            (loner, "AcceptGroupInvitation", new { group = _team }, Errors.GroupInvitationNotFound),
            (loner, "InviteToGroup", About(pauper), Errors.NotInAnyGroup),
            (member, "InviteToGroup", About(loner), Errors.NotAnAdmin),
            (member, "RemoveGroupMember", About(_admin), Errors.NotAnAdmin),
            (member, "RemoveGroupInvitation", About(loner), Errors.NotAnAdmin),
            (member, "UpdateGroupSettings", Charter(tag: "MINE"), Errors.NotAnAdmin),
            (member, "DeleteGroup", new { }, Errors.NotAnAdmin),
            (_admin, "InviteToGroup", About(member), Errors.EntityIsAlreadyMember),
            (_admin, "RemoveGroupMember", About(_admin), Errors.InvalidArguments),
            (_admin, "UpdateGroupSettings", Charter(tag: ""), Errors.InvalidArguments),
        ];
        // The table above only describes the calls; they run in the Assert.All below. The state is
        // therefore taken after the set-up, which does change diamonds and members, and before the
        // first refusal.
        var before = State();

        Assert.All(cases, refused => Assert.Equal(refused.Expected, refused.Caller.Outcome(refused.Function, refused.Arguments)));
        Assert.Equal(before, State());

        string State() => $"{Protocol.Write(Sheet(_admin))} {Sheet(pauper).hasGroup} {loner.Diamonds} {pauper.Diamonds}";
    }

    [Fact]
    public void AnInvitationIsPushedOnceIsHiddenFromOutsidersAndExpires()
    {
        var guest = Join("guest");
        guest.Send(new RegisterPushDevice("device", SendConfirmation: false, ""));
        _admin.Run("InviteToGroup", About(guest));
        // The admin asks first, with the guest's device name: he must get nothing, and must not
        // use up the message that the guest collects next.
        Assert.Empty(_admin.Send(new CollectPushMessages("device")).Answer!);
        Assert.Single(guest.Send(new CollectPushMessages("device")).Answer!);
        _admin.Run("InviteToGroup", About(guest));
        // The first message has been collected, so an empty answer means that inviting the same
        // guest again pushed no second one.
        Assert.Empty(guest.Send(new CollectPushMessages("device")).Answer!);

        Assert.Equal("Night Owls", Sheet(guest).groupsInfo[_team.Id].groupName);
        Assert.Empty(Sheet(Join("outsider"), _team).invitations);

        Server.Pass(TimeSpan.FromDays(7).TotalSeconds);
        Assert.Equal(Errors.GroupInvitationNotFound, Join("guest").Outcome("AcceptGroupInvitation", new { group = _team }));
    }

    [Fact]
    public void AFullTeamAdmitsNobodyUntilAMemberLeaves()
    {
        var late = Join("late");
        _admin.Run("InviteToGroup", About(late));
        // With the admin, these fill the team to exactly MaxMembers. ToList makes the enrolments
        // happen here, since Select alone would put them off. The late player was invited
        // beforehand, so the lack of room is what refuses him.
        var members = Enumerable.Range(1, TeamRules.MaxMembers - 1).Select(number => Enrol($"member {number}")).ToList();

        Assert.Equal(Errors.GroupFull, late.Outcome("AcceptGroupInvitation", new { group = _team }));
        members[0].Run("RemoveGroupMember", About(members[0]));
        // No new invitation is sent: the one refused for want of room must still be valid.
        Assert.Equal(Errors.Ok, late.Outcome("AcceptGroupInvitation", new { group = _team }));

        _admin.Run("DeleteGroup");
        Assert.Empty(late.Send(new ListMemberships()).Answer!);
    }

    [Fact]
    public void ATeamOnlyRoomAdmitsOnlyTheTeam()
    {
        RoomClient[] clients = [.. new[] { _admin, Enrol("member"), Join("loner") }.Select(account => Players.Connect(account))];
        Assert.All(clients, client => Assert.Equal(ReturnCode.Ok, client.Authenticate().Result));
        var room = DoorTests.NewRoom("Owls Nest");
        room[ParameterCodes.AuthMethod] = (byte)RoomAuthMethods.TeamOnly;

        Assert.Equal(ReturnCode.Ok, clients[0].Ask(OperationCodes.CreateRoom, room).Result);
        Assert.Equal(ReturnCode.Ok, clients[1].Enter(RoomTypes.DragRace, "Owls Nest").Result);
        Assert.NotEqual(ReturnCode.Ok, clients[2].Enter(RoomTypes.DragRace, "Owls Nest").Result);
    }

    [Fact]
    public void JoiningLeavingAndBeingRemovedFromATeamTakeEffectInItsRoomsAtOnce()
    {
        var (member, loner) = (Enrol("member"), Join("loner"));
        RoomClient[] clients = [.. new[] { _admin, member, loner }.Select(account => Players.Connect(account))];
        Assert.All(clients, client => Assert.Equal(ReturnCode.Ok, client.Authenticate().Result));
        var room = DoorTests.NewRoom("Owls Nest");
        room[ParameterCodes.AuthMethod] = (byte)RoomAuthMethods.TeamOnly;
        Assert.Equal(ReturnCode.Ok, clients[0].Ask(OperationCodes.CreateRoom, room).Result);
        Assert.Equal(ReturnCode.Ok, clients[1].Enter(RoomTypes.DragRace, "Owls Nest").Result);

        _admin.Run("RemoveGroupMember", About(member));
        // The member sent no request for this: on his removal the server itself moves him to the
        // lobby, and this reads the reply that says so.
        Assert.Equal("Lobby 1", clients[1].Reply(OperationCodes.EnterRoom).Parameters[ParameterCodes.RoomName]);
        Assert.NotEqual(ReturnCode.Ok, clients[1].Enter(RoomTypes.DragRace, "Owls Nest").Result);

        _admin.Run("InviteToGroup", About(loner));
        Assert.Equal(Errors.Ok, loner.Outcome("AcceptGroupInvitation", new { group = _team }));
        // This client authenticated before its player joined the team, so the server must go by
        // present membership and not by what held at sign-in.
        Assert.Equal(ReturnCode.Ok, clients[2].Enter(RoomTypes.DragRace, "Owls Nest").Result);
        _admin.Run("DeleteGroup");
        Assert.Equal("Lobby 1", clients[2].Reply(OperationCodes.EnterRoom).Parameters[ParameterCodes.RoomName]);
    }

    [Fact]
    public void ADescriptionAndABioLoseTheTagsThatChatLoses()
    {
        // The opening size tag, the sprite and the colour go, while the closing size tag stays,
        // which gives "Big</size> red". The bio is only the first field of its record, so ";9;12"
        // does not show in it.
        const string Written = "<size=300%>Big</size> <sprite=1><color=#ff0000>red";
        _admin.Run("UpdateGroupSettings", new { tag = "OWL", desc = Written });
        _admin.Send(new WriteUserData(new() { [ProfileRules.BioKey] = $"{Written};9;12" }, []));

        var profile = _admin.Run("ClientGetProfile", new { _admin.PlayerId }).ReadEnvelope<BackendManager.ProfileData>().result!;
        Assert.Equal(("Big</size> red", "Big</size> red"), (Sheet(_admin).settings.DataObject.desc, profile.bio));
    }

    /// <summary>
    /// The defaults make a valid charter, so a refused case differs from it just in what it names.
    /// The property names are the arguments that the server reads, for founding and for changing
    /// settings alike.
    /// </summary>
    internal static object Charter(string name = "Night Owls", string tag = "OWL") => new { name, tag, desc = "" };

    internal static object About(Installation player) => new { entity = Entity.Player(player.PlayerId) };

    /// <summary>
    /// Without a group the caller gets the sheet for his own standing; an outsider has to name the
    /// team.
    /// </summary>
    private static TeamInfo Sheet(Installation caller, Entity? group = null) =>
        caller.Run("GetGroup", new { group }).ReadEnvelope<TeamInfo>().result!;

    private Installation Join(string id) => Installation.Playing(Server.Address, id);

    /// <summary>
    /// The invitation's outcome is not looked at, because without one the acceptance fails and
    /// stops the test here.
    /// </summary>
    private Installation Enrol(string id)
    {
        var member = Join(id);
        _admin.Run("InviteToGroup", About(member));
        Assert.Equal(Errors.Ok, member.Outcome("AcceptGroupInvitation", new { group = _team }));
        return member;
    }
}
