/*
 * Sends the requests to list, create and enter rooms, and turns the replies into outcomes for
 * listeners. Only a successful entry reply changes the scene: listeners are told, the old room's
 * items and areas are cleared, the scene is chosen by room name or else by type, and the loader
 * starts. The new room's name and data are left in RoomManager for it. A creation reply only
 * reports its outcome; the scene follows from the entry reply.
 */
using Game.UI;
using Kandimor.NetworkV2.Common;
using Vorlanix.Utilities;

namespace Kandimor.NetworkV2.Client;

public partial class NetworkManager
{
    /// <summary>Rooms with a scene of their own; any other takes the scene of its type.</summary>
    internal RoomScene[] _rooms = [];
    internal SceneField _lobbyScene = new();
    internal SceneField _dragScene = new();
    internal SceneField _openWorldScene = new();
    internal SingleSceneLoader _sceneLoader = null!;

    public event Action<RoomInfo[]>? onGetRoomsListEvent;

    /// <summary>The rooms would not list their rooms yet, as the player asked too often; a listener tells the player.</summary>
    public event Action? onRoomsListRefused;

    public event Action<EnterRoomResults>? onOpEnterRoomEvent;

    public event Action<CreateRoomResults>? onOpCreateRoomEvent;

    /// <summary>Without a name, the server picks a room of the type.</summary>
    public void opEnterRoom(RoomTypes roomType, string? roomName, string? roomPassword) => SendOperation(
        OperationCodes.EnterRoom,
        new()
        {
            [ParameterCodes.RoomType] = (byte)roomType,
            [ParameterCodes.RoomName] = roomName,
            [ParameterCodes.RoomPassword] = roomPassword,
        });

    /// <summary>
    /// The answer comes to HandleRoomsList, which raises the list event, or the refusal event when
    /// the player asked too often.
    /// </summary>
    public void opGetRoomsList(RoomTypes roomType)
    {
        Log.Info($"[NetworkManager] opGetRoomsList: {roomType}");
        SendOperation(OperationCodes.GetRoomsList, new() { [ParameterCodes.RoomType] = (byte)roomType });
    }

    /// <summary>The server moves the player into the room that it has made.</summary>
    public void opCreateRoom(CreateRoomInfo roomInfo)
    {
        var parameters = new ParameterMap
        {
            [ParameterCodes.RoomType] = (byte)roomInfo.roomType,
            [ParameterCodes.RoomName] = roomInfo.roomName,
            [ParameterCodes.AuthMethod] = (byte)roomInfo.authMethod,
            [ParameterCodes.RoomPassword] = roomInfo.roomPassword,
        };
        // A plain CreateRoomInfo sends neither entry, whatever its room type.
        if (roomInfo is CreateDragRoomInfo dragRoom)
        {
            parameters[ParameterCodes.SelectedTrack] = (byte)dragRoom.track;
            parameters[ParameterCodes.AllowedVehicles] = dragRoom.allowedVehicles;
        }

        SendOperation(OperationCodes.CreateRoom, parameters);
    }

    private void HandleRoomEntry(OperationReply response)
    {
        // A code without an outcome of its own, such as NotAuthenticated, becomes Error, and only
        // then is the server's note logged.
        var result = response.Result switch
        {
            ReturnCode.Ok => EnterRoomResults.Ok,
            ReturnCode.WrongRoomPassword => EnterRoomResults.WrongRoomPassword,
            ReturnCode.NoSpaceInRoom => EnterRoomResults.NoSpaceInRoom,
            ReturnCode.RoomNotFound => EnterRoomResults.RoomNotFound,
            ReturnCode.TooManyRequests => EnterRoomResults.TooManyRequests,
            _ => EnterRoomResults.Error,
        };
        // The defaults keep nulls out of the code below when a reply lacks these entries.
        var name = response.Parameters.Get<string>(ParameterCodes.RoomName) ?? "";
        var type = (RoomTypes)response.Parameters.Get<byte>(ParameterCodes.RoomType);
        var customData = response.Parameters.Get<object?[]>(ParameterCodes.RoomCustomData) ?? [];

        if (result == EnterRoomResults.Ok)
            Log.Info($"NetworkManager: Entered a room, name: {name}, type: {type}");
        else if (result == EnterRoomResults.Error)
            Log.Info($"EnterRoomEvent: log:{response.Note}");

        // Told here, as a way back to the lobby has no browser open to tell it.
        if (result == EnterRoomResults.TooManyRequests)
            Toaster.Show("net_too_many_requests");

        // Listeners run before the old room is cleared, so they can still reach its items.
        onOpEnterRoomEvent?.Invoke(result);
        if (result == EnterRoomResults.Ok)
            OnEnteredRoom(type, name, new NetworkStream(customData, isWriting: false));
    }

    private void OnEnteredRoom(RoomTypes roomType, string roomName, NetworkStream customData)
    {
        // Discard leaves the dictionary alone, so it can be enumerated here and cleared
        // afterwards. Listeners to the unsubscription must not add items to it meanwhile, as that
        // would break the enumeration.
        foreach (var item in NetworkItems.Values)
            Discard(item);
        OwnedItemsIds.Clear();
        interestAreas.Clear();
        NetworkItems.Clear();

        // The scene, room name and data are all set before the load begins, so that the new scene
        // can find them.
        _sceneLoader.TargetScene = SceneOf(roomType, roomName);
        (RoomManager.roomName, RoomManager.roomData) = (roomName, customData);
        _sceneLoader.LoadWhenFree();
    }

    private SceneField SceneOf(RoomTypes roomType, string roomName)
    {
        // The match is exact and case-sensitive, and the first one wins. A lobby whose name is not
        // listed logs the warning and takes the lobby scene.
        if (Array.Find(_rooms, room => room.roomName == roomName) is { } named)
            return named.scene;

        Log.Warning($"No room found for scene name: {roomName}, fallback to room type");
        // A type without a scene keeps the loader's present target, so that scene is loaded again.
        return roomType switch
        {
            RoomTypes.OpenWorld => _openWorldScene,
            RoomTypes.Lobby => _lobbyScene,
            RoomTypes.DragRace => _dragScene,
            _ => _sceneLoader.TargetScene,
        };
    }

    private void HandleRoomsList(OperationReply response)
    {
        // This reply raises no event, so a listener waiting for a list hears nothing.
        if (response.Result == ReturnCode.RoomTypeNotFound)
            return;

        if (response.Result == ReturnCode.TooManyRequests)
        {
            // Either the listener or the toast tells the player, not both.
            if (onRoomsListRefused is { } refused)
                refused();
            else
                Toaster.Show("net_too_many_requests");
            return;
        }

        if (response.Result != ReturnCode.Ok)
        {
            Log.Error($"Error trying to get rooms list, error code: {response.Result}");
            return;
        }

        // The type in the reply decides how the rows are read, as the drag race class needs the
        // longer row.
        var areDragRooms = (RoomTypes)response.Parameters.Get<byte>(ParameterCodes.RoomType) == RoomTypes.DragRace;
        var rooms = response.Parameters.Get<object?[][]>(ParameterCodes.RoomsInfo) ?? [];
        Log.Info($"Get rooms list operation response, rooms: {rooms.Length}");
        // Without a listener the rows are not even converted, since the null-conditional call
        // skips its argument.
        onGetRoomsListEvent?.Invoke([.. rooms.Select(room => areDragRooms ? new DragRoomInfo(room) : new RoomInfo(room))]);
    }

    private void HandleRoomCreation(OperationReply response)
    {
        // Codes without an outcome of their own become Error; the log below keeps the original
        // code and note.
        var result = response.Result switch
        {
            ReturnCode.Ok => CreateRoomResults.Ok,
            ReturnCode.RoomNameAlreadyExists => CreateRoomResults.NameAlreadyExist,
            ReturnCode.TooManyRequests => CreateRoomResults.TooManyRequests,
            _ => CreateRoomResults.Error,
        };
        onOpCreateRoomEvent?.Invoke(result);
        if (result == CreateRoomResults.Error)
            Log.Error($"Error trying to create room, error code: {response.Result}, message: {response.Note}");
    }
}
