using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>One side of a match.</summary>
internal sealed class Racer(Member member)
{
    public Member Member => member;

    public string PlayerId => member.Identity.PlayerId;

    public DragRaceMatchStatus Status { get; set; }

    public RaceResult? Result { get; private set; }

    /// <summary>The time of a run that the server believes; null for any other.</summary>
    public float? CountedTime { get; set; }

    /// <summary>Tells the room the racer's result. Only the first one counts.</summary>
    public void Conclude(RaceResult result)
    {
        if (Result is not null)
            return;

        Result = result;
        member.Room.Broadcast(EventCodes.PlayerMatchResult, result.Describe(PlayerId));
    }
}
