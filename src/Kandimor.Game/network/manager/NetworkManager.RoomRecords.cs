/*
 * Defines the data that the room operations hand to listeners or take from callers: outcomes, rows
 * of the room list, and settings for a new room. The handlers for room replies translate server
 * codes into these outcomes and choose the row class by room type.
 */
using Kandimor.NetworkV2.Common;
using Vorlanix.Utilities;

namespace Kandimor.NetworkV2.Client;

public partial class NetworkManager
{
    public enum EnterRoomResults
    {
        RoomNotFound,
        NoSpaceInRoom,
        WrongRoomPassword,
        TooManyRequests,
        Error,
        Ok,
    }

    public enum CreateRoomResults
    {
        NameAlreadyExist,
        TooManyRequests,
        Error,
        Ok,
    }

    /// <summary>
    /// SceneOf compares this name with that of the entered room to find its scene.
    /// </summary>
    public sealed class RoomScene(string roomName, SceneField scene)
    {
        internal string roomName = roomName;
        internal SceneField scene = scene;
    }

    /// <summary>A row of the server's room list.</summary>
    public class RoomInfo(object?[] row)
    {
        /// <summary>
        /// Each cast first unboxes to the exact type in the row, byte or short, and only then
        /// converts; unboxing a short straight to int would throw.
        /// </summary>
        public string roomName { get; } = (string)row[0]!;

        public RoomAuthMethods authMethod { get; } = (RoomAuthMethods)(byte)row[1]!;

        public RoomStatus status { get; } = (RoomStatus)(byte)row[2]!;

        public int currentPlayers { get; } = (short)row[3]!;

        public int maxPlayers { get; } = (short)row[4]!;
    }

    /// <summary>
    /// The base class reads elements 0 to 4 and this one 5 to 8, so a row needs nine elements even
    /// when the last is null.
    /// </summary>
    public sealed class DragRoomInfo(object?[] row) : RoomInfo(row)
    {
        public short usedParkingSlots { get; } = (short)row[5]!;

        public short totalParkingSlots { get; } = (short)row[6]!;

        public Tracks track { get; } = (Tracks)(byte)row[7]!;

        /// <summary>A catalogue id for each vehicle slot, or null when the room takes any vehicle.</summary>
        public string?[]? allowedVehicles { get; } = (string?[]?)row[8];
    }

    public class CreateRoomInfo
    {
        public RoomTypes roomType { get; init; }

        public string roomName { get; init; } = "";

        public string? roomPassword { get; init; }

        public RoomAuthMethods authMethod { get; init; }
    }

    /// <summary>
    /// Passing this type, not the room type, is what makes opCreateRoom send the track and the
    /// vehicles.
    /// </summary>
    public sealed class CreateDragRoomInfo : CreateRoomInfo
    {
        public Tracks track { get; init; }

        public string?[]? allowedVehicles { get; init; }
    }
}
