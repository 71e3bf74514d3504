namespace Vorlanix.UI;

/// <summary>A punch of scale that grows stronger when it is played again and again.</summary>
public sealed class ScaleAnim : Component
{
    /// <summary>In seconds.</summary>
    internal float _duration;

    internal Curve _curve = Curve.Constant(0);
    internal float _scale = 1;
    internal float _maxScale = 2;

    /// <summary>The strength gained in a second of playing it on every frame.</summary>
    internal float _counpound = 1;

    /// <summary>The strength lost in a second.</summary>
    internal float _compoundDecrease = 1;

    private float _time;
    private float _compoundedScale;

    public void Play()
    {
        _time = 0;
        _compoundedScale = Math.Min(_compoundedScale + _counpound * Clock.Delta, _maxScale);
    }

    protected override void OnCreate() => _compoundedScale = _scale;

    protected override void OnFrame()
    {
        if (_time < _duration)
        {
            _time += Clock.Delta;
            Object.LocalScale = new Vector3(1 + _curve.Evaluate(_time / _duration) * _compoundedScale);
        }

        _compoundedScale = Maths.MoveTowards(_compoundedScale, _scale, _compoundDecrease * Clock.Delta);
    }
}
