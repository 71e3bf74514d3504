namespace Game.UI;

/// <summary>A graph: a line through points, scaled so that <see cref="limits"/> is the rectangle's top right corner.</summary>
public sealed class UILine : Graphic
{
    internal Texture? _texture;
    internal Vector2 _limits;
    internal Vector2[]? m_points;

    public Vector2 limits { get => _limits; set => Change(ref _limits, value); }

    /// <summary>Setting it always redraws, so that an array can be changed in place and set again.</summary>
    public Vector2[]? points
    {
        get => m_points;
        set
        {
            m_points = value;
            InvalidateMesh();
        }
    }

    public float width { get; set => Change(ref field, value); } = 2;

    /// <summary>The share of the points that is drawn.</summary>
    public float fill { get; set => Change(ref field, value); } = 1;

    public override Texture? MainTexture => _texture;

    protected override void BuildMesh(UiMesh mesh, Rect area)
    {
        var all = m_points ?? [];
        var count = Maths.RoundToInt(Maths.Clamp01(fill) * all.Length);
        for (var k = 1; k < count; k++)
        {
            var (from, to) = (Plot(all[k - 1], area), Plot(all[k], area));
            var direction = (to - from).Direction;
            var across = new Vector2(-direction.Y, direction.X) * (width / 2);
            if (k == 1)
                AddJoint(mesh, from, across, 0);
            AddJoint(mesh, to, across, (float)k / all.Length);
            mesh.AddTriangle(2 * k - 1, 2 * k - 2, 2 * k + 1);
            mesh.AddTriangle(2 * k, 2 * k + 1, 2 * k - 2);
        }
    }

    private Vector2 Plot(Vector2 point, Rect area) =>
        area.PointAt(new Vector2(Maths.InverseLerp(0, _limits.X, point.X), Maths.InverseLerp(0, _limits.Y, point.Y)));

    private void AddJoint(UiMesh mesh, Vector2 point, Vector2 across, float u)
    {
        mesh.AddVertex(point + across, Color, new Vector2(u, 0));
        mesh.AddVertex(point - across, Color, new Vector2(u, 1));
    }
}
