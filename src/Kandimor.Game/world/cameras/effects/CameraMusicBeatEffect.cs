namespace Game.Cameras;

/// <summary>Widens the view of the camera on its object while a shared level of the music is high.</summary>
public sealed class CameraMusicBeatEffect : BeatWidening
{
    internal SharedVariable<float> _musicAmplitude = null!;
    internal float _viewChange = 1;
    internal float _minAmplitude = 0.5f;

    protected override float Amplitude => _musicAmplitude.Value;

    protected override float Change => _viewChange * Maths.InverseLerp(_minAmplitude, 1, Amplitude);
}
