namespace Game.Others;

/// <summary>Fades every sound source out while the game is held, and in again afterwards. Sound events go on.</summary>
public sealed class MuteGameAudio : Component
{
    private const float FadeSeconds = 0.2f;

    /// <summary>Within this of either end the fade is over, and the listener's volume is left alone.</summary>
    private const float RestBand = 0.001f;

    public static bool muteAudio;

    private float audioListenerVolume = 1;

    private bool IsFading => audioListenerVolume is > RestBand and < 1 - RestBand;

    protected override void OnFrame()
    {
        var (before, step) = (audioListenerVolume, Clock.UnscaledDelta / FadeSeconds);
        audioListenerVolume = Maths.Lerp(before, muteAudio ? 0 : 1, step);

        // A long frame can carry the fade to its end in one leap.
        if (IsFading || MathF.Abs(audioListenerVolume - before) > RestBand)
            SoundListener.Volume = audioListenerVolume;
    }
}
