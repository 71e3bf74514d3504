using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>What a racer reports: seconds, and km/h. A time of 0 is none, and a negative reaction a false start.</summary>
internal readonly record struct RaceResult(float Time, float ReactionTime, float TimeTo100, int TopSpeed)
{
    /// <summary>The server's clock also runs while the green light and the result are on their way.</summary>
    private const float LatencyAllowanceSeconds = 2;

    /// <summary>Negated thousandths, so that the highest value is the best.</summary>
    public int Score => -(int)MathF.Round(Time * 1000);

    public static RaceResult Read(Request request)
    {
        var result = new RaceResult(
            request.Get<float>(ParameterCodes.PlayerTime),
            request.Get<float>(ParameterCodes.ReactionTime),
            request.Get<float>(ParameterCodes.to100Time),
            request.Get<int>(ParameterCodes.TopSpeed));
        Denial.UnlessValid(result.Time >= 0, ParameterCodes.PlayerTime);
        return result;
    }

    /// <summary>Whether it may go on a leaderboard, given the time that the server has measured since the green.</summary>
    public bool Counts(TimeSpan measured) =>
        Time > 0 && ReactionTime >= 0 && measured > TimeSpan.Zero && Time >= measured.TotalSeconds - LatencyAllowanceSeconds;

    public ParameterMap Describe(string playerId) => new()
    {
        [ParameterCodes.PlayerId] = playerId,
        [ParameterCodes.PlayerTime] = Time,
        [ParameterCodes.ReactionTime] = ReactionTime,
        [ParameterCodes.to100Time] = TimeTo100,
        [ParameterCodes.TopSpeed] = TopSpeed,
    };
}
