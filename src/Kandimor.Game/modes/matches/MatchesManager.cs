/*
 * Keeps the local copy of the match queue and turns server traffic into C# events. The op methods
 * only send a request; answers and room events come back through two events of the NetworkManager,
 * attached in OnStart and detached in OnDestroy. A list arrives either as the reply to
 * RequestMatches or as a MatchesModified event, and both go to TakeList, which replaces the whole
 * array and works out from the old and new heads which events to raise.
 */
using Game.Managers;
using Game.UI;
using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

/// <summary>The client's view of a drag room's queue of matches, whose head is the race on the strip.</summary>
public sealed partial class MatchesManager : Component
{
    public delegate void ChallengeHandler(uint challengeId, string playerId, string?[]? nickname);

    public event ChallengeHandler? OnPlayerChallenged;

    /// <summary>The head match has made way for another, or for none.</summary>
    public event Action? OnMatchFinished;

    public event Action<Match[]>? OnMatchesModified;

    public event Action? OnMyMatchStarted;

    /// <summary>Null outside a drag room.</summary>
    public static MatchesManager? Singleton
    {
        get => field.OrNull();
        private set;
    }

    public Match[] matches { get; private set; } = [];

    public Match? Head => matches is [var head, ..] ? head : null;

    /// <summary>Whether the local player is in the head match.</summary>
    public bool inMatch { get; private set; }

    /// <summary>Where a player's match stands in the queue: 1 at the head, and 0 without one.</summary>
    public int PlaceOf(string playerId)
    {
        // The first match found counts: with A-B, C-D and A-C queued, C stands at 2, not 3.
        for (var i = 0; i < matches.Length; i++)
        {
            if (matches[i].HasPlayer(playerId))
                return i + 1;
        }

        return 0;
    }

    public void opChallengePlayer(string playerId) =>
        Send(OperationCodes.ChallengePlayer, new() { [ParameterCodes.PlayerId] = playerId });

    public void opAcceptPlayerChallenge(uint challengeId) =>
        Send(OperationCodes.AcceptPlayerChallenge, new() { [ParameterCodes.ChallengeId] = challengeId });

    public void opUpdateMatchStatus(DragRaceMatchStatus status) =>
        Send(OperationCodes.UpdateMatchStatus, new() { [ParameterCodes.MatchStatus] = (byte)status });

    public void opRequestMatches() => Send(OperationCodes.RequestMatches, []);

    protected override void OnCreate() => Singleton = this;

    protected override void OnStart()
    {
        NetworkManager.Singleton?.OnOperationResponseEvent += OnOperationResponse;
        NetworkManager.Singleton?.OnEventEvent += OnEvent;
        // Asked for only after the handlers are attached, so that the reply finds one; later
        // changes come as events.
        opRequestMatches();
    }

    protected override void OnDestroy()
    {
        NetworkManager.Singleton?.OnOperationResponseEvent -= OnOperationResponse;
        NetworkManager.Singleton?.OnEventEvent -= OnEvent;
    }

    /// <summary>
    /// Without a network manager the request is dropped, and the caller is not told.
    /// </summary>
    private static void Send(OperationCodes code, ParameterMap parameters) =>
        NetworkManager.Singleton?.SendOperation(code, parameters);

    private void OnOperationResponse(OperationReply response)
    {
        // The order counts: the Ok reply must be tested before the error branch for the same code,
        // as that branch checks no result, and TooManyRequests before the wider not-Ok case.
        if (response is { Code: OperationCodes.RequestMatches, Result: ReturnCode.Ok })
            TakeList(response.Parameters);
        else if (response.Code == OperationCodes.RequestMatches)
            Log.Error("Error requesting matches.");
        else if (response is { Code: OperationCodes.ChallengePlayer, Result: ReturnCode.TooManyRequests })
            Toaster.Show("net_too_many_requests");
        else if (response is { Code: OperationCodes.ChallengePlayer, Result: not ReturnCode.Ok })
            Toaster.Show("challenge_not_sent");
        else if (response is { Code: OperationCodes.AcceptPlayerChallenge, Result: not ReturnCode.Ok })
            Toaster.Show("challenge_not_accepted");
    }

    private void OnEvent(RoomEvent roomEvent)
    {
        var parameters = roomEvent.Parameters;
        if (roomEvent.Code == EventCodes.MatchesModified)
        {
            TakeList(parameters);
        }
        else if (roomEvent.Code == EventCodes.ChallengePlayer)
        {
            OnPlayerChallenged?.Invoke(
                (uint)parameters[ParameterCodes.ChallengeId]!,
                parameters.Get<string>(ParameterCodes.PlayerId) ?? "",
                parameters.Get<string?[]>(ParameterCodes.Nickname));
        }
    }

    private void TakeList(ParameterMap parameters)
    {
        Log.Info($"OnMatchesModifiedEvent: {Json.Write(parameters)}");
        var oldHead = Head;
        matches = Array.ConvertAll((ParameterMap[])parameters[ParameterCodes.Matches]!, map => new Match(map));
        // Matches compare by racers, so a new status in the same race is no change of head.
        // Clearing inMatch lets a player with two races in a row start anew: for A, going from
        // A-B, A-C to just A-C raises OnMyMatchStarted again.
        if (oldHead is not null && oldHead != Head)
        {
            inMatch = false;
            OnMatchFinished?.Invoke();
        }

        // Listeners run before inMatch is worked out, so they still read its previous value, or
        // false after a change of head.
        OnMatchesModified?.Invoke(matches);
        var wasInMatch = inMatch;
        inMatch = PlaceOf(BackendManager.PlayerId) == 1;
        if (inMatch && !wasInMatch)
            OnMyMatchStarted?.Invoke();
    }
}
