/*
 * Shows one of three lever pictures at a time. ShiftGear plays the sound, shows the flicked
 * position and schedules the return to neutral; a derived class adds the real shift and then calls
 * it.
 */
namespace UI;

/// <summary>A gear lever that flicks up or down, and springs back; it shifts no vehicle.</summary>
public class ShifterUI : Component
{
    private const float FlickSeconds = 0.2f;

    internal Graphics graphic = new();
    internal SoundClip? upAudio;
    internal SoundClip? downAudio;

    private SoundSource audioSource = null!;

    public virtual void ShiftGear(bool up)
    {
        // Without this, the pending return of an earlier flick would cut a quick second one short.
        CancelDelayedCalls();
        audioSource.Clip = up ? upAudio : downAudio;
        audioSource.Play();
        ShowOnly(up ? graphic.up : graphic.down);
        CallAfter(FlickSeconds, RestoreGraphics);
    }

    public void RestoreGraphics() => ShowOnly(graphic.neutral);

    /// <summary>
    /// ShiftGear relies on this source, so it is made on creation.
    /// </summary>
    protected override void OnCreate() => audioSource = Object.Add<SoundSource>();

    private void ShowOnly(Graphic shown)
    {
        foreach (var position in (ReadOnlySpan<Graphic>)[graphic.up, graphic.neutral, graphic.down])
            position.Object.Active = position == shown;
    }

    public sealed class Graphics
    {
        public Graphic up = null!;
        public Graphic neutral = null!;
        public Graphic down = null!;
    }
}
