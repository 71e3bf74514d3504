using System.Globalization;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication.Leaderboards;

/// <summary>Fetches the top entries of the statistic that its head and tail name, once by itself and then on request.</summary>
public sealed class RequestLeaderboard : Component
{
    private const float SecondsBetweenRequests = 10;

    /// <summary>Seconds from the start to the first request.</summary>
    internal float _delay = 3;

    internal string _head = "201";
    internal string _tail = "_BestTime";

    /// <summary>The statistic holds thousandths.</summary>
    internal bool _isFloat;

    /// <summary>The statistic is stored negated.</summary>
    internal bool _isAscending;

    internal int _maxItems = 10;
    internal WiredEvent<IReadOnlyList<LeaderboardEntry>> _onLeaderboardRequested = new();

    private float _lastRequest = float.MinValue;

    public void SetHeadFromInt(int value) => _head = value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Is dropped when it follows the last request too closely.</summary>
    public void Request()
    {
        if (Clock.Now - _lastRequest < SecondsBetweenRequests)
            return;

        _lastRequest = Clock.Now;
        BackendClient.Send(new ReadLeaderboard(_head + _tail, 0, _maxItems), Deliver, failure => Log.Error(failure.ToJson()));
    }

    protected override void OnStart() => CallAfter(_delay, Request);

    private void Deliver(Standing[] standings)
    {
        Log.Info($"Leaderboard: {standings.Length} entries");
        if (this.OrNull() is not null)
            _onLeaderboardRequested.Invoke(Array.ConvertAll(standings, EntryOf));
    }

    private LeaderboardEntry EntryOf(Standing standing)
    {
        float value = _isAscending ? -standing.Value : standing.Value;
        return new(standing.PlayerId, standing.DisplayName, standing.Position, _isFloat ? value / 1000 : value);
    }
}
