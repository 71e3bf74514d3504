/*
 * Holds one queued race as built from a parameter map: the racers' ids, names and statuses, with
 * tests on them. Equality goes by the ids alone, so a match in a newly received list equals its
 * older copy even when its status has moved on.
 */
using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

public sealed partial class MatchesManager
{
    /// <summary>Two racers; each array has an entry for either. Matches of the same pair are equal, in whichever order.</summary>
    public sealed class Match(ParameterMap map) : SerializableMapBase(map)
    {
        [DataField(ParameterCodes.PlayerId)]
        public string[] PlayersId = [];

        /// <summary>Triples of team id, team tag and name.</summary>
        [DataField(ParameterCodes.Nickname)]
        public string?[][] Nicknames = [];

        [DataField(ParameterCodes.MatchStatus)]
        public DragRaceMatchStatus[] Status = [];

        public static bool operator ==(Match? a, Match? b) => Equals(a, b);

        public static bool operator !=(Match? a, Match? b) => !Equals(a, b);

        public bool HasPlayer(string playerId) => Array.IndexOf(PlayersId, playerId) >= 0;

        public int IndexOfPlayer(string playerId) =>
            HasPlayer(playerId) ? Array.IndexOf(PlayersId, playerId) : throw new ArgumentException("Player id not in match");

        /// <summary>
        /// True once every status passes the rule; an empty Status passes too.
        /// </summary>
        public bool IsReady() => Array.TrueForAll(Status, DragRaceRules.IsReady);

        public bool IsDone() => Array.TrueForAll(Status, DragRaceRules.IsDone);

        public override bool Equals(object? obj) => obj is Match other && Array.TrueForAll(other.PlayersId, HasPlayer);

        /// <summary>
        /// XOR gives the same hash for A, B as for B, A, since Equals ignores the order too.
        /// </summary>
        public override int GetHashCode() => PlayersId.Aggregate(0, (hash, id) => hash ^ id.GetHashCode());
    }
}
