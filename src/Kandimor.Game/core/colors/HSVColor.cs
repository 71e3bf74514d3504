namespace Game.Utils;

/// <summary>A colour as hue (degrees, wrapped into 0..360), saturation and value (clamped to 0..1).</summary>
public struct HSVColor
{
    private float _hue;
    private float _saturation;
    private float _value;

    public float hue { readonly get => _hue; set => _hue = Hue.Wrap(value); }

    public float saturation { readonly get => _saturation; set => _saturation = Maths.Clamp01(value); }

    public float value { readonly get => _value; set => _value = Maths.Clamp01(value); }

    public readonly Color ToRGB() => Hue.ToColor(_hue, _value * (1 - _saturation), _value);

    /// <summary>Overwrites this value, ignoring alpha.</summary>
    public void FromRGB(Color color)
    {
        var (min, max) = Hue.Extremes(color);
        _hue = Hue.Of(color);
        _saturation = max == 0 ? 0 : (max - min) / max;
        _value = max;
    }
}
