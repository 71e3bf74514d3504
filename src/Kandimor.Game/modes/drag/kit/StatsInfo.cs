using Game.Managers;

namespace Vorlanix.Kandimor.Vehicles;

/// <summary>One racer's results, rounded down to hundredths. Times are seconds from the green, and 0 is no time.</summary>
public sealed class StatsInfo : Asset
{
    public const int DECIMALS = 2;

    internal Reference<float> _reactionTime = new();
    internal Reference<float> _topSpeed = new();
    internal Reference<float> _elapsedTime = new();
    internal Reference<float> _0To100Time = new();
    internal Reference<bool> _falseStart = new();

    public float ReactionTime
    {
        get => _reactionTime.Value;
        set
        {
            _reactionTime.Value = RemoveDecimals(value, DECIMALS);
            _falseStart.Value = ReactionTime < 0;
        }
    }

    /// <summary>The km/h at the end of the run.</summary>
    public float TopSpeed { get => _topSpeed.Value; set => _topSpeed.Value = RemoveDecimals(value, DECIMALS); }

    public float ElapsedTime { get => _elapsedTime.Value; set => _elapsedTime.Value = RemoveDecimals(value, DECIMALS); }

    public float ZeroToHundredTime { get => _0To100Time.Value; set => _0To100Time.Value = RemoveDecimals(value, DECIMALS); }

    public bool FalseStart => _falseStart.Value;

    public static float RemoveDecimals(float value, int place) => RaceTimes.RoundDown(value, place);
}
