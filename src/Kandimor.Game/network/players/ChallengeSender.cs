using Kandimor.NetworkV2.Client;

namespace UI;

/// <summary>The challenge button of a menu of player actions, which pauses between two challenges to one player.</summary>
internal sealed class ChallengeSender
{
    private const float PauseSeconds = 10;

    private readonly Dictionary<string, float> challengesSentTimes = [];

    public bool CanChallenge(string playerId) =>
        !(challengesSentTimes.TryGetValue(playerId, out var sentAt) && Clock.Now - sentAt < PauseSeconds)
        && MatchesManager.Singleton?.PlaceOf(playerId) == 0
        && NetworkManager.Singleton?.myVehicles.Count > 0;

    public void Challenge(string playerId)
    {
        challengesSentTimes[playerId] = Clock.Now;
        MatchesManager.Singleton?.opChallengePlayer(playerId);
    }
}
