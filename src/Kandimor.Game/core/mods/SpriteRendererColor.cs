namespace Vorlanix.Mods;

/// <summary>Offers the colour of its object's sprite, whole or in parts, as a target for wired events.</summary>
public sealed class SpriteRendererColor : Component
{
    private SpriteRenderer? _renderer;

    public Color Color
    {
        get => Renderer.Color;
        set => Renderer.Color = value;
    }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Reads as opaque; setting it keeps the alpha.</summary>
    public Color RGB
    {
        get => Color with { A = 1 };
        set => Color = value with { A = Alpha };
    }

    private SpriteRenderer Renderer => _renderer ??= Get<SpriteRenderer>();
}
