/*
 * Numbers the room server's events apart from OperationCodes, so a name found in both has two
 * values: ChallengePlayer is 7 here but 9 there.
 */
namespace Kandimor.NetworkV2.Common;

/// <summary>What the room server tells a client unasked.</summary>
public enum EventCodes : byte
{
    ItemSubscribed = 0,
    ItemUnsubscribed = 1,
    ItemAttached = 2,
    ItemDetached = 3,
    ItemUpdate = 4,
    ChatMessage = 5,
    MatchesModified = 6,
    ChallengePlayer = 7,
    AcceptPlayerChallenge = 8,
    MatchStatusUpdated = 9,
    PlayerMatchResult = 10,
    UpdateRaceProgress = 11,
    ParkingSpacesModified = 12,
    WaitingLineInfo = 13,
    ServerInfo = 14,
    InterestAreaAdded = 15,
    MinimapUpdate = 16,
    Voip = 17,
    VoipFormat = 18,
}
