namespace Game.Others;

/// <summary>A sprite that takes the colour which the customization holds for its tag.</summary>
public class ColorableObject : Component
{
    public string colorTag = "";

    private SpriteRenderer? _spriteRenderer;

    public SpriteRenderer spriteRenderer => _spriteRenderer ??= Get<SpriteRenderer>();

    public virtual void SetColor(Color color) => spriteRenderer.Color = color;
}
