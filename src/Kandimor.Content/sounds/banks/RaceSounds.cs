namespace Kandimor.Content.Sounds;

/// <summary>The signals of races and rewards: <c>SoundEvents.PlayOnce(RaceSounds.Go)</c>, or an emitter's event.</summary>
public static class RaceSounds
{
    public const string Countdown = "event:/race/countdown";
    public const string Go = "event:/race/go";
    public const string Finish = "event:/race/finish";

    /// <summary>A false start, a crash or a lost race.</summary>
    public const string Fail = "event:/race/fail";
    public const string Reward = "event:/race/reward";

    internal static SoundEvent[] Events() =>
    [
        CommonSounds.Signal(Countdown, InterfaceClips.Countdown),
        CommonSounds.Signal(Go, InterfaceClips.Go),
        CommonSounds.Signal(Finish, InterfaceClips.Finish),
        CommonSounds.Signal(Fail, InterfaceClips.Fail),
        CommonSounds.Signal(Reward, InterfaceClips.Reward),
    ];
}
