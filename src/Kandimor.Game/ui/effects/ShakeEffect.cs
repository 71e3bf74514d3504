namespace Vorlanix.UI;

/// <summary>Shakes a rectangle around the place where it was created.</summary>
public sealed class ShakeEffect : Component
{
    /// <summary>Jolts a second.</summary>
    internal float _frequency = 20;

    internal float _maxDistance = 10;
    internal float _intensity;

    private Vector2 _originalPos;
    private Vector2 _shakePos;
    private float _timer;

    public float Intensity { get => _intensity; set => _intensity = Maths.Clamp01(value); }

    protected override void OnCreate() => _shakePos = _originalPos = Object.Rect.Position;

    protected override void OnFrame()
    {
        if (Clock.Now > _timer)
        {
            _timer = Clock.Now + 1 / _frequency;
            _shakePos = _originalPos + RandomJolt() * _maxDistance * _intensity;
        }

        Object.Rect.Position = Maths.Lerp(Object.Rect.Position, _shakePos, _frequency * Clock.Delta);
    }

    /// <summary>A random direction in space, seen from the front; on a sphere the depth is evenly distributed.</summary>
    private static Vector2 RandomJolt()
    {
        var depth = Rng.Shared.Range(-1f, 1f);
        return new Vector2(MathF.Sqrt(1 - depth * depth), 0).RotatedBy(Rng.Shared.Range(0f, 360f));
    }
}
