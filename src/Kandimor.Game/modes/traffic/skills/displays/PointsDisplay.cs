namespace Vorlanix.Kandimor.Vehicles.Skills.UI;

/// <summary>Counts up to the points of the running streak, and throws the count away when the streak is cancelled.</summary>
public sealed class PointsDisplay : TwoToneDisplay
{
    private const float PointsPerSecond = 200;

    internal Reference<int> _points = new();
    internal Reference<float> _multiplier = new();
    internal SharedEvent _cancelEvent = null!;

    /// <summary>The sound of counting.</summary>
    internal SoundSource? _audioSource;

    internal SoundSource? _cancelAudio;

    private Label _text = null!;
    private float _currentPoints;
    private (float Points, float Multiplier)? _written;

    public void CancelRaised()
    {
        if (_currentPoints == 0)
            return;

        var thrown = Object.Clone();
        thrown.Get<PointsDisplay>().RemoveNow();
        thrown.With(new DestroidPointsBehaviour()).Spawn(Object.Parent);
        _cancelAudio?.Play();
    }

    protected override void OnCreate() => _text = Get<Label>();

    protected override void OnStart() => _cancelEvent.Register(CancelRaised);

    protected override void OnFrame()
    {
        _text.Enabled = _points.Value != 0;
        _currentPoints = _text.Enabled ? Maths.MoveTowards(_currentPoints, _points.Value, PointsPerSecond * Clock.Delta) : 0;
        if (_currentPoints < _points.Value)
            _audioSource?.Play();
        else
            _audioSource?.Stop();

        if (_text.Enabled && _written != (_currentPoints, _multiplier.Value))
            Write();
    }

    protected override void OnDestroy() => _cancelEvent.Unregister(CancelRaised);

    private void Write()
    {
        _written = (_currentPoints, _multiplier.Value);
        _text.Text = TwoTone(string.Create(Locales.Culture, $"{_currentPoints:N0}"), string.Create(Locales.Culture, $"x{_multiplier.Value:0.0}"));
    }
}
