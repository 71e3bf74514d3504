namespace Kandimor.Host.UI;

/// <summary>Anything that a canvas draws; a subclass fills a mesh, which is kept until a setting or the size changes.</summary>
public abstract class Graphic : UiComponent
{
    private readonly UiMesh _mesh = new();
    private (Rect Area, PixelGrid Grid, int Atlas)? _builtFor;

    /// <summary>How many meshes have been built, to tell whether a screen is at rest.</summary>
    public static int RebuildCount { get; private set; }

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Multiplies everything the graphic draws, without rebuilding it; for hover, press and fades.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Null draws with the standard material.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether the pointer can hit it, which also shields what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Which side of the nearest soft mask above it shows the graphic.</summary>
    public MaskSide MaskSide { get; set; }

    /// <summary>Whether it is live under an enabled canvas, not faded out and not clipped away.</summary>
    public bool IsVisible => IsLive && Tint.A > 0 && UiCanvas.Shows(this.Rect);

    /// <summary>The texture that <see cref="BuildMesh"/> starts with; null is plain white.</summary>
    public virtual Texture? MainTexture => null;

    /// <summary>The mesh, rebuilt first if it is out of date.</summary>
    public UiMesh Mesh => MeshFor(Grid);

    /// <summary>Whether the mesh is made for the pixels it lands on, and so rebuilt when <see cref="Grid"/> changes.</summary>
    protected internal virtual bool FitsPixels => false;

    internal Rect MeshBounds { get; private set; }

    protected PixelGrid Grid { get; private set; } = PixelGrid.Unit;

    /// <summary>Has the mesh rebuilt before it is next drawn.</summary>
    public void InvalidateMesh() => _builtFor = null;

    /// <summary>Whether a point in the graphic's own space hits it.</summary>
    public virtual bool Covers(Vector2 localPoint) => Area.Contains(localPoint);

    internal UiMesh MeshFor(PixelGrid grid)
    {
        Grid = FitsPixels ? grid : PixelGrid.Unit;
        var inputs = (Area, Grid, GlyphAtlas.Generation);
        if (_builtFor is { } built && built.Equals(inputs))
            return _mesh;

        RebuildCount++;
        _mesh.Clear(MainTexture);
        Guard.Run(this, static graphic => graphic.BuildMesh(graphic._mesh, graphic.Area));
        MeshBounds = _mesh.MeasureBounds();
        _builtFor = inputs;
        return _mesh;
    }

    /// <summary>Fills the empty mesh; <paramref name="area"/> is the rectangle in the graphic's own space.</summary>
    protected abstract void BuildMesh(UiMesh mesh, Rect area);

    protected override void OnChanged() => InvalidateMesh();

    /// <summary>Stores a setting that also changes the room the graphic wants.</summary>
    protected bool ChangeContent<T>(ref T setting, T value)
    {
        if (!Change(ref setting, value))
            return false;

        UiLayout.Invalidate(this);
        return true;
    }
}
