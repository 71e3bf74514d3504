namespace Kandimor.NetworkV2.Common;

/// <summary>What a client asks of the room server. Like every code on the wire, these numbers never change.</summary>
public enum OperationCodes : byte
{
    EnterRoom = 0,
    AddItem = 1,
    UpdateItem = 2,
    AuthenticateSession = 3,
    SendChatMessage = 4,
    AddInterestArea = 5,
    RequestParkingSlot = 6,
    RequestParkingSpacesStatus = 7,
    AttatchInterestAreaItem = 8,
    ChallengePlayer = 9,
    AcceptPlayerChallenge = 10,
    UpdateMatchStatus = 11,
    MatchPlayerFinished = 12,
    GetRoomsList = 13,
    CreateRoom = 14,
    UpdateRaceProgress = 15,
    UpdateItemData = 16,
    ReleaseParkingSlot = 17,
    RequestMatches = 18,
    RequestDragRaceSettings = 19,
    Voip = 20,
    VoipFormat = 21,
}
