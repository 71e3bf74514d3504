/*
 * Turns an agreement between two players into a queued match. Offer stores a challenge in the
 * room's MatchQueue and tells its target the id; Accept takes that id back, swaps the challenge
 * for a Match and publishes the queue. Both fetch the queue through QueueOf, which clears out
 * expired challenges first, so expiry needs no timer.
 */
using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>Passes a challenge to its target, and queues the match when that player accepts.</summary>
internal sealed class ChallengeHandler : IRoomHandler
{
    /// <summary>A client shows challenges one at a time, so one may wait behind several others.</summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Shared by all rooms that this handler serves; the first challenge gets id 1.
    /// </summary>
    private uint _lastId;

    public void Map(RoomService service)
    {
        service.On(OperationCodes.ChallengePlayer, Offer);
        service.On(OperationCodes.AcceptPlayerChallenge, Accept);
    }

    /// <summary>
    /// Covers challenges sent and received, so Accept cannot find one whose other party has gone.
    /// </summary>
    public void OnLeft(Member member) =>
        member.Room.State<MatchQueue>().Challenges.RemoveAll(challenge => challenge.From == member || challenge.To == member);

    private static MatchQueue QueueOf(Request request)
    {
        Denial.Unless(request.Room.Kind == RoomKind.Dragway, ReturnCode.InvalidOperation, "This is not a drag room.");
        var queue = request.Room.State<MatchQueue>();
        // A challenge made at 0:10 can still be accepted at exactly 1:10, but not after.
        queue.Challenges.RemoveAll(challenge => challenge.ExpiresAt < request.Now);
        return queue;
    }

    /// <summary>
    /// Open challenges do not count as a match, so a player may have several pending.
    /// </summary>
    private static void DemandFreeToRace(MatchQueue queue, params Member[] members) => Denial.Unless(
        members.All(member => member is { Slot: not null, Avatar: not null } && member.Vehicles.Any() && !queue.Holds(member)),
        ReturnCode.InvalidOperation,
        "Both players need a parked vehicle, and neither may have a match already.");

    private static void Accept(Request request)
    {
        var (queue, id) = (QueueOf(request), request.Get<uint>(ParameterCodes.ChallengeId));
        // Matching the target as well keeps others from accepting with a known id.
        var challenge = queue.Challenges.Find(open => open.Id == id && open.To == request.Member);
        Denial.UnlessValid(challenge is not null, ParameterCodes.ChallengeId);
        // Removal precedes the check, so a failed acceptance uses the challenge up.
        queue.Challenges.Remove(challenge);
        // Either player may have unparked or got another match since the offer.
        DemandFreeToRace(queue, challenge.From, challenge.To);

        queue.Matches.Add(new Match(challenge.From, challenge.To));
        queue.Publish(request.Room, request.Now);
    }

    private void Offer(Request request)
    {
        var (queue, sender, targetId) = (QueueOf(request), request.Member, request.Get<string>(ParameterCodes.PlayerId));
        // Skipping the sender makes a challenge to oneself fail like an unknown player.
        var target = request.Room.Members.Find(member => member != sender && member.Identity.PlayerId == targetId);
        Denial.UnlessValid(target is not null, ParameterCodes.PlayerId);
        DemandFreeToRace(queue, sender, target);
        // Comes last, so offers denied above never reach the limiter.
        request.Service.Limiters.Challenges.Demand(request.Client);

        queue.Challenges.Add(new Challenge(++_lastId, sender, target, request.Now + Lifetime));
        target.Tell(EventCodes.ChallengePlayer, new()
        {
            [ParameterCodes.ChallengeId] = _lastId,
            [ParameterCodes.PlayerId] = sender.Identity.PlayerId,
            [ParameterCodes.Nickname] = sender.Identity.Nickname,
        });
    }
}
