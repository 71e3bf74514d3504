/*
 * Passes a slider and button presses on to the music manager; play and pause only flip a shared
 * flag, which the manager follows in its own frame step.
 */
namespace Game.UI;

/// <summary>A knob and three buttons for the <see cref="MusicPlayerManager"/>.</summary>
public sealed class MusicPlayer : Component
{
    internal RoundSlider volumeSlider = null!;

    public void PlayPause() => MusicPlayerManager.instance?._playing.Value ^= true;

    public void Next() => MusicPlayerManager.Next();

    public void Previous() => MusicPlayerManager.Previous();

    protected override void OnStart()
    {
        // Set before subscribing, so that showing the current volume does not store it again.
        volumeSlider.value = MusicPlayerManager.volume;
        volumeSlider.onValueChangedEvent += MusicPlayerManager.SetVolume;
    }
}
