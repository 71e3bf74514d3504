namespace Game.Managers;

/// <summary>Sets one exposed volume of the sources' mix.</summary>
public sealed class SoundMixerVolume : Component
{
    internal MixDesk _audioMixer = null!;
    internal string _parameterName = "volume";
    internal float _volume = 1;

    /// <summary>A linear gain.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = value;
            _audioMixer.SetDecibels(_parameterName, 20 * MathF.Log10(value));
        }
    }
}
