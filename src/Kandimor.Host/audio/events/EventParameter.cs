namespace Kandimor.Host.Audio;

/// <summary>A value that steers an event.</summary>
public sealed record EventParameter(string Name, float Min = 0, float Max = 1, float Default = 0)
{
    /// <summary>The most that it changes in a second while the event plays.</summary>
    public float SeekSpeed { get; init; } = float.PositiveInfinity;
}
