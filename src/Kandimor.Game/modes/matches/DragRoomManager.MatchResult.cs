using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

public sealed partial class DragRoomManager
{
    /// <summary>One racer's run, in seconds and km/h.</summary>
    public sealed class MatchResult(ParameterMap map) : SerializableMapBase(map)
    {
        /// <summary>From the green; 0 is no valid time.</summary>
        [DataField(ParameterCodes.PlayerTime)]
        public float time;

        /// <summary>Negative for a false start.</summary>
        [DataField(ParameterCodes.ReactionTime)]
        public float reactionTime;

        [DataField(ParameterCodes.to100Time)]
        public float to100time;

        [DataField(ParameterCodes.TopSpeed)]
        public int topSpeed;

        /// <summary>Any time beats none, and a shorter one a longer.</summary>
        public bool Beats(MatchResult other) => time != 0 && (other.time == 0 || time < other.time);
    }
}
