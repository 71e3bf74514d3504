namespace Kandimor.Host.Rendering;

/// <summary>A component that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component, IDrawable
{
    private MaterialProperties? _properties;

    public string SortingLayer { get; set; } = DrawLayers.Default;
    public int SortingOrder { get; set; }

    /// <summary>Shared with whoever else uses it; null draws with the default material.</summary>
    public Material? Material { get; set; }

    /// <summary>The tint. Its channels may leave 0..1, and are clamped when drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Overrides the material's properties for this renderer alone, at the cost of a draw call of its own.</summary>
    public MaterialProperties Properties => _properties ??= new MaterialProperties();

    /// <summary>The box around what it draws, in its object's space.</summary>
    public abstract Bounds LocalBounds { get; }

    /// <summary>The upright box around what it draws, in the world.</summary>
    public virtual Bounds Bounds => LocalBounds.Transformed(Object.ToWorld);

    Bounds? IDrawable.CullingBounds => Bounds;

    bool IDrawable.IsSolid => Material?.Blend == BlendMode.Solid;

    public abstract void Draw(Painter painter);

    protected Paint PaintWith(Texture? texture) => new(texture, Color, Material, _properties);

    protected override void OnEnable() => Stage.Add(this);

    protected override void OnDisable() => Stage.Remove(this);
}
