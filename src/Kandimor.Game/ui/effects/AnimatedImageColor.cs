namespace Vorlanix.UI;

/// <summary>Runs its picture's material from one colour to another along a curve, in a loop or a number of times.</summary>
public sealed class AnimatedImageColor : Component
{
    /// <summary>The seconds of one run.</summary>
    internal float _time = 1;

    internal Curve _curve = Curve.Linear((0, 0), (1, 1));
    internal bool _loop = true;
    internal Color _startColor = Color.White;
    internal Color _endColor = Color.Red;

    private Graphic _image = null!;
    private Material _material = null!;
    private float _currentTime;
    private int _loops;

    /// <summary>Runs that many more times once the current run is over.</summary>
    public void PlayLoops(int count) => _loops = count;

    protected override void OnCreate()
    {
        _image = Get<Graphic>();
        _image.Material = _material = new Material(_image.Material ?? Material.Default);
    }

    protected override void OnEndOfFrame()
    {
        Advance();
        _material.Color = Color.Lerp(_startColor, _endColor, _curve.Evaluate(_currentTime / _time));
    }

    protected override void OnDestroy() => _image.Material = null;

    private void Advance()
    {
        if (_loop || _currentTime < _time)
        {
            _currentTime += Clock.Delta;
            if (_loop && _currentTime > _time)
                _currentTime = 0;
        }
        else if (_loops > 0)
        {
            _currentTime = 0;
            _loops--;
        }
    }
}
