/*
 * Builds the section in which a player describes a new room. The form component is stored on the
 * room list and attached to the section, and its inputs are put into its fields as the lines are
 * built. The two buttons call the room list, not the form.
 */
using Kandimor.NetworkV2.Common;
using UI;

namespace Kandimor.Content.Scenes;

/// <summary>The browser's section for creating a drag room.</summary>
internal static class RoomForm
{
    private const float InputWidth = 340;

    public static SceneObject Build(UIRoomList list)
    {
        // One object under two names, so what is set on the form below is also seen through the
        // list. The team check is a delegate and reads the team id whenever it is called, not once
        // at building.
        var form = list.roomCreationUI = new RoomCreationUI
        {
            _hasTeam = static () => Variables.TeamId.Value.Length > 0,
            str_none = Ui.Tagged("no_restriction"),
            str_password = Ui.Tagged("room_password"),
            str_teamOnly = Ui.Tagged("team_only"),
            str_sameVehicles = Ui.Tagged("same_vehicles"),
        };
        // Options keep the order of TrackLengths, and a length of 300 would read 300m.
        var tracks = DragRaceRules.TrackLengths.Select(length => $"{length}m");
        return Ui.Section("Form", RoomBrowser.ContentWidth,
            Line("room_name", Ui.Field("room_name_hint", limit: RoomProtocol.LongestRoomName).Out(out form._roomName)),
            Line("room_track", Ui.LiteralDropdown(tracks).Out(out form._track)),
            Line("room_vehicles", Ui.Dropdown("no_restriction", "same_vehicles").Out(out form._sameVehicleOnly)),
            Line("room_access", Ui.Dropdown("no_restriction", "room_password", "team_only").Out(out form._restriction)),
            Line("room_password", RoomBrowser.PasswordField().Out(out form._password)),
            Ui.Divider(),
            Ui.Row(
                Ui.Button("cancel").OnClick(list, static l => l.CancelRoomCreation()),
                Ui.Spacer(),
                Ui.Button("room_next", ButtonStyle.Primary).Wide(160).Out(out form._continue)
                    .OnClick(list, static l => l.ConfirmRoomCreation()))).With(form);
    }

    private static SceneObject Line(string tag, SceneObject input) => Ui.Setting(tag, input.Named("Input").Wide(InputWidth));
}
