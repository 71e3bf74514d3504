/*
 * Limits how fast the player can chat: TrySpend adds a message's letters to a counter, which
 * OnFrame drains and checks against lettersLimit, calling Mute when it is exceeded. The counts are
 * static, so a new panel takes over a running mute.
 */
using Game.Settings;
using Game.UI;

namespace Kandimor.NetworkV2.Client.UI;

public sealed partial class UINetChats
{
    private const float FirstMuteSeconds = 10;

    /// <summary>Each earlier mute lengthens the next by this much, and is forgiven after as long.</summary>
    private const float SecondsPerOffence = 30;

    private static float lettersCount;
    private static float mutedUntil;
    private static int currentMutedCount;
    private static int maxMutedCount;

    /// <summary>Letters a second that the flood counter forgets.</summary>
    internal float maxTypeSpeed = 2.5f;

    internal int lettersLimit = 100;

    protected override void OnFrame()
    {
        lettersCount = MathF.Max(0, lettersCount - maxTypeSpeed * Clock.Delta);
        if (lettersCount > lettersLimit)
            Mute();
        else if (Clock.Now > mutedUntil)
            currentMutedCount = Math.Max(0, maxMutedCount - (int)((Clock.Now - mutedUntil) / SecondsPerOffence));
    }

    private static void TellMute() => UINotificationManager.LegacyShowNotification(
        $"{Language.GetString("you_are_muted_for")} {MathF.Round(mutedUntil - Clock.Now)} {Language.GetString("seconds")}.");

    private static bool TrySpend(int letters)
    {
        var isMuted = Clock.Now < mutedUntil;
        if (isMuted)
            TellMute();
        else
            lettersCount += letters;
        return !isMuted;
    }

    private void Mute()
    {
        // With no earlier mutes this lasts 10 seconds, with one 30, with two 60.
        mutedUntil = Clock.Now + MathF.Max(FirstMuteSeconds, SecondsPerOffence * currentMutedCount);
        maxMutedCount = ++currentMutedCount;
        // Back at the limit, not above it, so the next frame does not mute again; refused messages
        // add nothing while it drains.
        lettersCount = lettersLimit;
        TellMute();
    }
}
