namespace Kandimor.NetworkV2.Common;

/// <summary>How an operation ended.</summary>
public enum ReturnCode : short
{
    Ok = 0,
    Fatal = 1,
    ParameterOutOfRange = 51,
    OperationNotSupported = 52,
    InvalidOperationParameter = 53,
    InvalidOperation = 54,
    ItemAccessDenied = 55,
    InterestAreaNotFound = 56,
    InterestAreaAlreadyExists = 57,
    WorldAlreadyExists = 101,
    WorldNotFound = 102,
    ItemAlreadyExists = 103,
    ItemNotFound = 104,
    NotAuthenticated = 105,
    ParkingSpaceInUse = 106,
    RoomTypeNotFound = 107,
    RoomNotFound = 108,
    NoSpaceInRoom = 109,
    RoomNameAlreadyExists = 110,
    IncompatibleGameVersion = 111,
    WrongRoomPassword = 112,
    AccountBlocked = 113,

    /// <summary>The sender, or its address, has done this too often of late; it may try again in a little while.</summary>
    TooManyRequests = 114,
}
