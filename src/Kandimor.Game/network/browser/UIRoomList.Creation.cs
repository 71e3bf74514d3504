/*
 * Handles the creation side of the room browser. CreateRoom shows the form; ConfirmRoomCreation
 * checks and remembers it, then moves on to the vehicle pickers. The request itself is sent later
 * by ConfirmEnterRoom, which calls DescribeNewRoom because previousMenu says the player came from
 * creation. HandleCreation receives the result, and RecallForm restores the remembered values when
 * the browser starts.
 */
using Game.Others;
using Game.Settings;
using Game.UI;
using Kandimor.NetworkV2.Common;
using static Kandimor.NetworkV2.Client.NetworkManager;
using TextRules = Kandimor.NetworkV2.Common.Utils;

namespace UI;

public sealed partial class UIRoomList
{
    private const string NameKey = "room_name";
    private const string RestrictionKey = "room_restriction";
    private const string SameVehicleKey = "room_same_vehicle_only";
    private const string TrackKey = "room_track";

    /// <summary>A key of the encrypted store alone: a preference would also be written in the clear.</summary>
    private static string PasswordKey => MyPlayerPrefs.GetRealKey("room_password");

    /// <summary>
    /// Null unless the password restriction is chosen, so text left in the field under another
    /// restriction is neither sent nor stored.
    /// </summary>
    private string? NewPassword =>
        roomCreationUI.Restriction == RoomCreationUI.Restrictions.Password ? roomCreationUI.Password : null;

    public void CreateRoom() => Show(roomCreationUI.Rect, Language.GetString("create_room"));

    public void CancelRoomCreation() => ShowList();

    /// <summary>Goes on to the vehicle pickers if the form is in order.</summary>
    public void ConfirmRoomCreation()
    {
        if (!TextRules.CheckName(roomCreationUI.RoomName, out var error))
        {
            if (error == NameCheckErrors.TooShort)
                Toaster.Show("name_too_short");
            return;
        }

        // The pattern does not match null, so a room without a password passes.
        if (NewPassword is { Length: < RoomProtocol.ShortestPassword })
        {
            Toaster.Show("password_too_short");
            return;
        }

        // Makes ConfirmEnterRoom create a room instead of entering one, and CancelEnterRoom return
        // to this form.
        previousMenu = Menus.RoomCreation;
        RememberForm();
        // Lifts the limits that an earlier EnterRoom may have left on the pickers, since a new
        // room has none yet.
        LimitPickers(null);
        roomInfoUI.password.Interactable = false;
        dynamicSizeMenu.SetTarget(roomInfoUI.root);
    }

    /// <summary>
    /// Called once the vehicles are picked, because the same-vehicle limit is taken from the
    /// pickers. One id is sent per slot, null for an empty one: a car alone gives [id, null, null].
    /// The cast of the restriction relies on both enums having the same numbers.
    /// </summary>
    private CreateDragRoomInfo DescribeNewRoom() => new()
    {
        roomType = RoomTypes.DragRace,
        roomName = roomCreationUI.RoomName,
        roomPassword = NewPassword,
        authMethod = (RoomAuthMethods)roomCreationUI.Restriction,
        track = roomCreationUI.Tracks,
        allowedVehicles = roomCreationUI.SameVehicleOnly
            ? Array.ConvertAll(roomInfoUI.Pickers, picker => picker.SelectedVehicle?.Settings.Id)
            : null,
    };

    private void RememberForm()
    {
        MyPlayerPrefs.SetString(NameKey, roomCreationUI.RoomName, cloudSync: true);
        MyPlayerPrefs.SetInt(RestrictionKey, (int)roomCreationUI.Restriction);
        MyPlayerPrefs.SetInt(SameVehicleKey, roomCreationUI.SameVehicleOnly ? 1 : 0);
        MyPlayerPrefs.SetInt(TrackKey, (int)roomCreationUI.Tracks);
        // Stores an empty text when no password applies, which overwrites the one remembered
        // before.
        Stores.Encrypted.Set(PasswordKey, NewPassword ?? "");
    }

    private void RecallForm()
    {
        roomCreationUI.RoomName = MyPlayerPrefs.GetString(NameKey);
        roomCreationUI.Password = Stores.Encrypted.Get(PasswordKey);
        roomCreationUI.Restriction = (RoomCreationUI.Restrictions)MyPlayerPrefs.GetInt(RestrictionKey);
        // Only 1 means yes, as RememberForm writes it; any other stored number leaves the option
        // off.
        roomCreationUI.SameVehicleOnly = MyPlayerPrefs.GetInt(SameVehicleKey) == 1;
        roomCreationUI.Tracks = (Tracks)MyPlayerPrefs.GetInt(TrackKey);
    }

    private void HandleCreation(CreateRoomResults result)
    {
        // Undoes the lock that ConfirmEnterRoom placed on the panel when it sent the request,
        // whatever the result.
        InterfaceEnabled(true);
        if (result != CreateRoomResults.Ok)
            roomCreationUI.Loading = false;
        if (result == CreateRoomResults.NameAlreadyExist)
            Toaster.Show("network_room_name_already_exist");
        else if (result == CreateRoomResults.TooManyRequests)
            Toaster.Show("net_too_many_requests");
    }
}
