/*
 * Converts between RGB and hue, saturation and lightness, leaving the hue arithmetic to Hue. The
 * constructor and setters wrap or clamp their input, while FromRGB writes the fields directly.
 */
namespace Game.Utils;

/// <summary>A colour as hue (degrees, wrapped into 0..360), saturation and lightness (clamped to 0..1).</summary>
public struct HSLColor
{
    private float _hue;
    private float _saturation;
    private float _lightness;

    public HSLColor(float hue, float saturation, float lightness) =>
        (this.hue, this.saturation, this.lightness) = (hue, saturation, lightness);

    public static HSLColor clear => default;

    public float hue { readonly get => _hue; set => _hue = Hue.Wrap(value); }

    public float saturation { readonly get => _saturation; set => _saturation = Maths.Clamp01(value); }

    public float lightness { readonly get => _lightness; set => _lightness = Maths.Clamp01(value); }

    public static HSLColor HSLFromRGB(Color color)
    {
        var result = clear;
        result.FromRGB(color);
        return result;
    }

    public static Color HSLToRGB(HSLColor color)
    {
        var (s, l) = (color._saturation, color._lightness);
        // Finds the strongest channel; the weakest follows because lightness is the mean of both.
        // Saturation 0.5 and lightness 0.25 give max 0.375 and min 0.125.
        var max = s == 0 ? l : l < 0.5f ? l * (1 + s) : l + s - l * s;
        return Hue.ToColor(color._hue, 2 * l - max, max);
    }

    public readonly Color ToRGB() => HSLToRGB(this);

    /// <summary>Overwrites this value, ignoring alpha and clamping nothing.</summary>
    public void FromRGB(Color color)
    {
        var (min, max) = Hue.Extremes(color);
        _hue = Hue.Of(color);
        _lightness = (max + min) * 0.5f;
        // Greys have no saturation, and a lightness of 0 would divide by zero below. Channels from
        // 0.125 to 0.375 give lightness 0.25 and saturation 0.25 / 0.5 = 0.5, undoing HSLToRGB.
        if (max == min || _lightness == 0)
            _saturation = 0;
        else if (_lightness > 0)
            _saturation = (max - min) / (_lightness <= 0.5f ? 2 * _lightness : 2 - 2 * _lightness);
    }
}
