namespace Kandimor.Host.Audio;

/// <summary>The place from which the world is heard.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEndOfFrame() => Mixer.ListenerPosition = Object.Position;
}
