namespace Vorlanix.Customization;

/// <summary>Sets the opacity of the sprite on its object.</summary>
public sealed class AlphaPreference : PreferenceConsumer<float>
{
    private SpriteRenderer? _renderer;

    public override float Value
    {
        set
        {
            _renderer ??= Get<SpriteRenderer>();
            _renderer.Color = _renderer.Color.WithAlpha(value);
        }
    }
}
