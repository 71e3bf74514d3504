namespace Vorlanix.Customization;

/// <summary>The opacity of one sprite. It announces no change, so it is stored only along with another preference.</summary>
public sealed class SpriteAlphaPreference : PreferenceHolder<float>
{
    internal SpriteRenderer? _renderer;
    internal float _alpha;

    public SpriteRenderer? Renderer { get => _renderer; set => _renderer = value; }
    public float Alpha { get => _alpha; set => _alpha = value; }

    public override float Value
    {
        get => _alpha;
        set
        {
            _alpha = value;
            _renderer?.Color = _renderer.Color.WithAlpha(value);
        }
    }
}
