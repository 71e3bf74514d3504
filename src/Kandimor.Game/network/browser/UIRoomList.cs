using Game.Settings;
using Game.UI;
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;
using Vorlanix.Kandimor.Vehicles;
using static Kandimor.NetworkV2.Client.NetworkManager;
using VehicleKinds = Vorlanix.Kandimor.Vehicles.VehicleSettings.VehicleTypes;

namespace UI;

/// <summary>
/// The room browser: lists the rooms behind an entrance, and takes the player and up to three vehicles into one.
/// </summary>
public sealed partial class UIRoomList : UIPanelBase
{
    /// <summary>Seconds to wait before asking again for a list that was refused for coming too often.</summary>
    private const float SecondsBeforeAskingAgain = 3;

    internal Label panelTitle = null!;
    internal UIDynamicSizeMenu dynamicSizeMenu = null!;
    internal UiGroup canvasGroup = null!;
    internal MainUI mainUI = new();
    internal RoomCreationUI roomCreationUI = null!;
    internal RoomInfoUI roomInfoUI = new();
    internal RoomInfo2UI roomInfo2UI = new();
    internal MenuBase loadingUI = new();

    /// <summary>Whether entering goes through the vehicle pickers; otherwise they keep what they remember.</summary>
    internal bool showVehSelection = true;

    /// <summary>Is shown only where the listed rooms are of the kind that players can create.</summary>
    internal SceneObject createButton = null!;

    // Kept for the scene to fill; the sections above carry what the browser reads.
    internal float previewMaxWidth = 330;
    internal SceneObject? passwordPanel;
    internal SceneObject? content;
    internal SceneObject? roomPrefab;
    internal VehicleDataList? _purchasedVehicles;
    internal bool currentHasPassword;
    internal string?[]? allowedVehicles;
    internal List<VehicleData>[] vehicles = [[], [], []];

    private string currentRoomName = "";
    private Routine _askingAgain = Routine.Finished;

    /// <summary>Whether the list is being asked for again, which the player has been told of once.</summary>
    private bool _listRefused;
    private RoomAuthMethods currentAuthMethod;
    private Menus previousMenu;
    private string[] statusText = [];

    public RoomTypes RoomType => UIRoomEntrance.SelectedEntrance!.roomType;

    public override void ResetUI()
    {
        loadingUI.root.Object.Active = roomInfoUI.root.Object.Active = roomCreationUI.Object.Active = false;
        createButton.Active = RoomType == RoomTypes.DragRace;
        ShowList();
        dynamicSizeMenu.ResetSize();
        previousMenu = Menus.None;
    }

    /// <param name="name">The room.</param>
    /// <param name="authMethod">How it is locked.</param>
    /// <param name="allowedVehicles">The catalogue id to which it limits each slot, if any.</param>
    public void EnterRoom(string name, RoomAuthMethods authMethod, string?[]? allowedVehicles)
    {
        (currentRoomName, currentAuthMethod) = (name, authMethod);
        LimitPickers(allowedVehicles);
        if (!showVehSelection && authMethod == RoomAuthMethods.None)
        {
            ConfirmEnterRoom();
            return;
        }

        Show(showVehSelection ? roomInfoUI.root : roomInfo2UI.root, $"{Language.GetString("room")}: {name}");
        roomInfoUI.password.Interactable = !showVehSelection || authMethod == RoomAuthMethods.Password;
    }

    public void ConfirmEnterRoom()
    {
        ApplySelectedVehicles(roomInfoUI);
        var password = currentAuthMethod == RoomAuthMethods.Password ? roomInfoUI.password.Text : null;
        if (previousMenu == Menus.RoomCreation)
            Singleton?.opCreateRoom(DescribeNewRoom());
        else
            Singleton?.opEnterRoom(RoomType, currentRoomName, password);
        InterfaceEnabled(false);
    }

    public void CancelEnterRoom()
    {
        switch (previousMenu)
        {
            case Menus.RoomList: ShowList(); break;
            case Menus.RoomCreation: CreateRoom(); break;
            default: Close(); break;
        }
    }

    public void InterfaceEnabled(bool value) => (canvasGroup.Interactable, blockClosing) = (value, !value);

    /// <summary>The last car or motorcycle of the chain is the main vehicle.</summary>
    internal static void ApplySelectedVehicles(RoomUI ui)
    {
        var vehicles = Array.ConvertAll(ui.Pickers, picker => picker.SelectedVehicle);
        var main =
            Array.FindLastIndex(vehicles, vehicle => vehicle?.Settings.VehicleType is VehicleKinds.Car or VehicleKinds.Moto);
        Singleton?.selectedVehicles = Array.ConvertAll(vehicles, vehicle => vehicle?.InstanceId);
        Singleton?.mainVehicleIndex = Math.Max(0, main);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Singleton?.onGetRoomsListEvent += ListRooms;
        Singleton?.onRoomsListRefused += AskAgainSoon;
        Singleton?.onOpEnterRoomEvent += HandleEntry;
        Singleton?.onOpCreateRoomEvent += HandleCreation;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        statusText =
        [
            Language.GetString("opening"),
            $"<color=green>{Language.GetString("open")}",
            $"<color=red>{Language.GetString("closing")}",
        ];
        Singleton?.opGetRoomsList(RoomType);
    }

    protected override void OnStart() => RecallForm();

    protected override void OnDestroy()
    {
        Singleton?.onGetRoomsListEvent -= ListRooms;
        Singleton?.onRoomsListRefused -= AskAgainSoon;
        Singleton?.onOpEnterRoomEvent -= HandleEntry;
        Singleton?.onOpCreateRoomEvent -= HandleCreation;
    }

    private void Show(UiRect section, string title)
    {
        dynamicSizeMenu.SetTarget(section);
        panelTitle.Text = title;
    }

    private void ShowList() => Show(mainUI.root, Language.GetString("room_list"));

    private void LimitPickers(string?[]? allowedVehicles)
    {
        foreach (var (slot, picker) in roomInfoUI.Pickers.Index())
            picker.AllowedVehicle = allowedVehicles?.ElementAtOrDefault(slot);
    }

    /// <summary>
    /// A list refused for coming too often is asked for again while the browser stays open, so that it never stays empty;
    /// the player is told once, not at each attempt.
    /// </summary>
    private void AskAgainSoon()
    {
        if (!_listRefused)
            Toaster.Show("net_too_many_requests");
        _listRefused = true;
        if (!Object.IsLive || _askingAgain.IsRunning)
            return;

        _askingAgain = StartRoutine(AskAgain());

        IEnumerator<Wait> AskAgain()
        {
            yield return Wait.Seconds(SecondsBeforeAskingAgain);
            Singleton?.opGetRoomsList(RoomType);
        }
    }

    private void ListRooms(RoomInfo[] rooms)
    {
        _listRefused = false;
        Rows.Fill(mainUI.content, mainUI.roomPrefab, rooms.Length, (row, i) => FillRow(row.Get<UIRoomEntry>(), rooms[i]));
    }

    private void FillRow(UIRoomEntry row, RoomInfo room)
    {
        row.Object.Name = row.RoomName = room.roomName;
        row.Locked = room.authMethod == RoomAuthMethods.Password;
        row.TeamOnly = room.authMethod == RoomAuthMethods.TeamOnly;
        row.Status = statusText[(int)room.status];
        row.Players = $"{room.currentPlayers}/{room.maxPlayers}";

        var dragRoom = room as DragRoomInfo;
        row.IsDragRoom = dragRoom is not null;
        if (dragRoom is not null)
        {
            row.Vehicles = dragRoom.allowedVehicles;
            row.Track = $"{DragRaceRules.TrackLengths[(int)dragRoom.track]}m";
            row.Parking = $"{dragRoom.usedParkingSlots}/{dragRoom.totalParkingSlots}";
        }

        row.OnConnect.RemoveAllListeners();
        row.OnConnect.AddListener(() =>
        {
            previousMenu = Menus.RoomList;
            EnterRoom(room.roomName, room.authMethod, dragRoom?.allowedVehicles);
        });
    }

    private void HandleEntry(EnterRoomResults result)
    {
        InterfaceEnabled(true);
        roomInfoUI.continueButtonText.Text = Language.GetString("join");
        switch (result)
        {
            case EnterRoomResults.RoomNotFound: Toaster.Show("net_room_not_found"); break;
            case EnterRoomResults.NoSpaceInRoom: Toaster.Show("net_no_space_in_room"); break;
            case EnterRoomResults.WrongRoomPassword: Toaster.Show("net_room_wrong_password"); break;
            case EnterRoomResults.Error: Toaster.Show("request_error"); break;
            case EnterRoomResults.Ok: Close(); break;
        }
    }
}
