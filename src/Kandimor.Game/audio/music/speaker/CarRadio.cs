using static MusicPlayerManager;

namespace Game.Vehicles;

/// <summary>Keeps a speaker in the vehicle on show, and the music running for as long as its scene is open.</summary>
public sealed class CarRadio : Component
{
    internal Template _speakerTemplate = null!;

    /// <summary>The player's wish, which outlasts the scene.</summary>
    internal SharedVariable<bool> _switchedOn = null!;

    /// <summary>The flag that the manager follows.</summary>
    internal SharedVariable<bool> _playing = null!;

    private SceneObject? _speaker;
    private bool _isTunedIn;

    /// <summary>Without a vehicle, the music comes from the radio's own object.</summary>
    public void FitTo(SceneObject? vehicle)
    {
        _speaker.OrNull()?.Destroy();
        _speaker = _speakerTemplate.Instantiate(vehicle ?? Object);
    }

    protected override void OnFrame()
    {
        if (!_speaker.IsAlive())
            FitTo(null);
        _playing.Value = _switchedOn.Value;
        if (_isTunedIn || mainSpectrumMeter is null)
            return;
        _isTunedIn = true;
        if (status == PlayerStatus.None)
            instance?.LoadSavedMusic();
    }

    protected override void OnDisable() => _playing.Value = false;
}
