using System.Globalization;
using Game.Settings;
using Game.UI;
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

    /// <summary>Tells the player that it went, since nothing else shows it until the other accepts.</summary>
    public void Challenge(string playerId, string nickname)
    {
        challengesSentTimes[playerId] = Clock.Now;
        MatchesManager.Singleton?.opChallengePlayer(playerId);
        UINotificationManager.LegacyShowNotification(string.Format(
            CultureInfo.InvariantCulture, Language.GetString("challenge_sent"), nickname));
    }
}
