/// <summary>Shows an object while the bass of the music is loud.</summary>
public sealed class SpeakerGraphic : Component
{
    internal SharedList<float>? _spectrum;
    internal int _bassIndex = 1;

    /// <summary>The object shows in the upper half of the range from this level to the maximum.</summary>
    internal float _minAmplitude = 0.1f;
    internal float _maxAmplitude = 0.5f;
    internal SceneObject? graphic;

    protected override void OnValidate()
    {
        _minAmplitude = Maths.Clamp01(_minAmplitude);
        _maxAmplitude = Maths.Clamp(_maxAmplitude, _minAmplitude, 1);
    }

    protected override void OnFrame()
    {
        if (_bassIndex < _spectrum?.Count)
            graphic?.Active = _spectrum[_bassIndex] > (_minAmplitude + _maxAmplitude) / 2;
    }
}
