/*
 * Builds the room window around one UIRoomList, whose sections are the list, the creation form,
 * the vehicle choice, a password prompt and a loading note. The component is created first, and
 * the section builders fill its fields through out arguments as they run. Buttons and toggles call
 * back into it, so the steps between sections are its work and not this class's.
 */
using Kandimor.NetworkV2.Common;
using UI;

namespace Kandimor.Content.Scenes;

/// <summary>The window that a room's entrance opens: the rooms of its kind, and the steps into one.</summary>
internal static class RoomBrowser
{
    /// <summary>
    /// Comes to 840 - 48 = 792, and RoomForm uses it too, so that its section is as wide as the
    /// others.
    /// </summary>
    public const float ContentWidth = Width - 48;

    private const float Width = 840;
    private const float ListHeight = 296;

    public static Template Template { get; } = new(() =>
    {
        var list = new UIRoomList { dynamicSizeMenu = new UIDynamicSizeMenu(), canvasGroup = new UiGroup() };
        // The order matters: Vehicles creates the password field that PasswordOnly writes to, so
        // it has to run earlier.
        var sections = Ui.Sections(list.dynamicSizeMenu, default,
            Rooms(list).Out(out list.mainUI.root),
            RoomForm.Build(list),
            Vehicles(list).Out(out list.roomInfoUI.root),
            PasswordOnly(list).Out(out list.roomInfo2UI.root),
            Ui.Section("Loading", ContentWidth, Ui.Busy(Ui.Text("loading", TextStyle.Subtitle))).Out(out list.loadingUI.root));

        var window = Ui.Window(list, "room_list", Width, sections).With(list.canvasGroup);
        // Can be looked up only now, since Ui.Window builds the heading and puts the list on its
        // object. Renaming Heading or Title there would break this line.
        list.panelTitle = list.Object.Child("Heading/Title")!.Get<Label>();
        return window;
    });

    public static SceneObject PasswordField() => Ui.Field("room_password", TextKind.Password, RoomProtocol.LongestPassword);

    private static SceneObject Rooms(UIRoomList list) => Ui.Section("Rooms", ContentWidth,
        Ui.Area("List", Ui.Scroll(Ui.Column().As(out list.mainUI.content)).Stretch()).Tall(ListHeight),
        RoomRow.Build().Inactive().As(out list.mainUI.roomPrefab),
        Ui.Divider(),
        Ui.Row(
            Ui.Toggle("choose_vehicles_first", isOn: true).Wide(290)
                .OnToggle(list, static (l, isOn) => l.showVehSelection = isOn),
            Ui.Spacer(),
            Ui.Button("create_room", Icons.Plus).OnClick(list, static l => l.CreateRoom()).As(out list.createButton)));

    private static SceneObject Vehicles(UIRoomList list)
    {
        // The join button is made ahead of the row, although it stands last in it, because the
        // password field needs it as the button to press.
        var ui = list.roomInfoUI;
        var join = Join(list).Out(out ui.continueButtonText);
        // Each picker takes the one before it as its previous selector, so the three calls must
        // stay in slot order.
        return Ui.Section("Vehicles", ContentWidth,
            Ui.Paragraph("choose_vehicles_about"),
            Ui.EvenRow(
                VehiclePicker.Build(1, previous: null, out ui.primaryVehicle),
                VehiclePicker.Build(2, ui.primaryVehicle, out ui.secondaryVehicle),
                VehiclePicker.Build(3, ui.secondaryVehicle, out ui.tertiaryVehicle)).Spaced(Theme.WideGap),
            Ui.Divider(),
            Ui.Row(Back(list), Ui.Spacer(), PasswordField().Out(out ui.password).Presses(join), join));
    }

    /// <summary>The request reads the other section's field, so this one copies into it.</summary>
    private static SceneObject PasswordOnly(UIRoomList list)
    {
        var join = Join(list).Out(out list.roomInfo2UI.continueButtonText);
        // The copy runs one way and replaces the whole text at each change, so typing here
        // overwrites what the vehicle section's field held.
        var password = PasswordField().Out(out list.roomInfo2UI.password).Presses(join)
            .OnType(list.roomInfoUI.password, static (read, text) => read.Text = text);
        return Ui.Section("Password", ContentWidth,
            Ui.Paragraph("room_is_restricted"), Ui.Row(Back(list), Ui.Spacer(), password, join));
    }

    private static SceneObject Join(UIRoomList list) =>
        Ui.Button("join", ButtonStyle.Primary).Wide(160).OnClick(list, static l => l.ConfirmEnterRoom());

    private static SceneObject Back(UIRoomList list) => Ui.Button("cancel").OnClick(list, static l => l.CancelEnterRoom());
}
