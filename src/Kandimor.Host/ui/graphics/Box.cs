namespace Kandimor.Host.UI;

/// <summary>A rounded rectangle with a gradient, an edge, a lip and a shadow, sharp at any size because it is geometry.</summary>
public sealed class Box : Graphic
{
    private const int ShadowBands = 6;

    /// <summary>The corner radius; half the shorter side or more makes a pill or a disc.</summary>
    public float Radius { get; set => Change(ref field, value); }

    /// <summary>When set, the fill runs from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set => Change(ref field, value); }

    /// <summary>Leaves the fill out, so that only the edge and the shadow show.</summary>
    public bool Hollow { get; set => Change(ref field, value); }

    /// <summary>The width of the line that runs along the inside of the outline.</summary>
    public float EdgeWidth { get; set => Change(ref field, value); }

    public Color EdgeColor { get; set => Change(ref field, value); } = Color.White;

    /// <summary>How far a copy of the shape shows below the rectangle, as the side of a raised button.</summary>
    public float Lip { get; set => Change(ref field, value); }

    public Color LipColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>How far the shadow, or the glow, reaches beyond the outline.</summary>
    public float Shadow { get; set => Change(ref field, value); }

    public Color ShadowColor { get; set => Change(ref field, value); } = new(0, 0, 0, 0.4f);

    public Vector2 ShadowOffset { get; set => Change(ref field, value); }

    public override Texture MainTexture => GlyphAtlas.Texture;

    protected internal override bool FitsPixels => true;

    protected override void BuildMesh(UiMesh mesh, Rect area)
    {
        var size = new Vector2(Grid.SnapStroke(area.Size.X), Grid.SnapStroke(area.Size.Y));
        if (size.X <= 0 || size.Y <= 0)
            return;

        var shape = new RoundedShape(mesh, Rect.FromMinMax(area.Min, area.Min + size), Radius, Grid);
        if (Shadow > 0)
            AddShadow(shape.MovedBy(ShadowOffset));
        if (Lip > 0)
            shape.MovedBy(new Vector2(0, -Grid.SnapStroke(Lip))).AddFill(LipColor, LipColor);
        if (!Hollow && Math.Max(Color.A, BottomColor?.A ?? 0) > 0)
            shape.AddFill(Color, BottomColor ?? Color);
        if (EdgeWidth > 0)
            shape.AddStroke(Grid.SnapStroke(EdgeWidth), EdgeColor);
    }

    /// <summary>The middle is left out wherever the box hides it, because filling pixels is what drawing costs.</summary>
    private void AddShadow(RoundedShape shape)
    {
        float depth = Hollow ? 0 : Math.Max(Shadow, ShadowOffset.Length());
        var inner = shape.AddOutline(-depth, ShadowColor, ShadowColor);
        if (!Hollow && Color.A < 1)
            shape.Cover(inner);

        for (var band = 1; band <= ShadowBands; band++)
        {
            var t = (float)band / ShadowBands;
            var color = ShadowColor with { A = ShadowColor.A * (1 - t * t * (3 - 2 * t)) };
            var outer = shape.AddOutline(float.Lerp(-depth, Shadow, t), color, color);
            shape.Join(inner, outer);
            inner = outer;
        }
    }
}
