namespace Game.UI;

/// <summary>A segment of a ring around the pivot, whose sweep follows a fill.</summary>
public sealed class Arc : Graphic
{
    private const int LeastPointsPerCircle = 4;
    private const float FullCircle = 360;

    /// <summary>In degrees, anticlockwise from the right.</summary>
    internal float m_startAngle;

    /// <summary>The sweep at a fill of 1, in degrees.</summary>
    internal float m_endAngle = 240;

    internal float _fill = 0.5f;

    /// <summary>The thickness, inward from the rectangle's edge.</summary>
    internal float m_width = 10;

    /// <summary>The points that a full circle would have.</summary>
    internal int m_maxPoints = 32;

    internal Texture? m_texture;
    internal TextureMode m_textureMode;

    /// <summary>The scale of a stretched texture.</summary>
    public Vector2 tiling = Vector2.One;

    /// <summary>How often a tiled texture repeats around a full circle.</summary>
    public int textureTileCount = 10;

    public enum TextureMode
    {
        Stretch,
        Tile,
    }

    public float startAngle { get => m_startAngle; set => Change(ref m_startAngle, value); }

    public float Fill { get => _fill; set => Change(ref _fill, Maths.Clamp01(value)); }

    public float width { get => m_width; set => Change(ref m_width, value); }

    public int maxPoints { get => m_maxPoints; set => Change(ref m_maxPoints, value); }

    public Texture? texture { get => m_texture; set => Change(ref m_texture, value); }

    public TextureMode textureMode { get => m_textureMode; set => Change(ref m_textureMode, value); }

    public override Texture MainTexture => m_texture ?? Texture.White;

    protected override void OnEnable() => InvalidateMesh();

    protected override void BuildMesh(UiMesh mesh, Rect area)
    {
        m_maxPoints = Math.Max(m_maxPoints, LeastPointsPerCircle);
        var sweep = m_endAngle * _fill;
        var turns = sweep / FullCircle;
        var points = Maths.RoundToInt(turns * m_maxPoints);
        if (points < 2)
            return;

        var uvSpan = m_textureMode == TextureMode.Tile ? new Vector2(turns * textureTileCount, 1) : tiling;
        for (var i = 0; i < points; i++)
        {
            var along = (float)i / (points - 1);
            var direction = Vector2.UnitX.RotatedBy(m_startAngle + sweep * along);
            var outer = area.Size / 2 * direction;
            mesh.AddVertex(outer - m_width * direction, Color, uvSpan * new Vector2(along, 0));
            mesh.AddVertex(outer, Color, uvSpan * new Vector2(along, 1));
        }

        for (var inner = 2; inner < 2 * points; inner += 2)
        {
            mesh.AddTriangle(inner - 2, inner, inner - 1);
            mesh.AddTriangle(inner + 1, inner - 1, inner);
        }
    }
}
