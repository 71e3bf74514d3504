/*
 * Dims with one mesh: four corners of its own area and, while the target is alive, four at the
 * target's edge and four further in with zero alpha. The index tables name vertices by the order
 * in which AddCorners adds them, so tables and calls must change together.
 */
namespace Game.UI;

/// <summary>Dims its rectangle, except for a soft-edged hole over its target.</summary>
public sealed class TutorialBackground : Graphic
{
    /// <summary>How far inside the hole's edge the dimming has faded away.</summary>
    public const float FadeWidth = 20;

    private static readonly int[] Whole = [0, 3, 1, 0, 1, 2];

    /// <summary>
    /// Eight triangles fill the frame between the outer corners 0–3 and the hole's 4–7; eight more
    /// fade from 4–7 to 8–11, and none covers the middle.
    /// </summary>
    private static readonly int[] AroundHole =
    [
        0, 7, 4, 0, 3, 7, 3, 1, 7, 7, 1, 5, 5, 1, 6, 6, 1, 2, 6, 2, 4, 2, 0, 4,
        4, 7, 8, 7, 11, 8, 7, 9, 11, 7, 5, 9, 5, 10, 9, 5, 6, 10, 6, 4, 10, 4, 8, 10,
    ];

    internal UiRect? m_target;

    public UiRect? target
    {
        get => m_target;
        set
        {
            m_target = value;
            InvalidateMesh();
        }
    }

    protected override void BuildMesh(UiMesh mesh, Rect area)
    {
        AddCorners(mesh, area, Color);
        if (m_target.IsAlive())
        {
            var shift = (m_target.Object.Position - Object.Position).XY / Object.WorldScale.XY;
            var hole = new Rect(m_target.Rect.Min + shift, m_target.Rect.Size);
            AddCorners(mesh, hole, Color);
            AddCorners(mesh, hole.Inflate(-FadeWidth), Color.WithAlpha(0));
        }

        // Indices above 3 exist only when the hole was added, so this test must match the one
        // above.
        var indices = m_target.IsAlive() ? AroundHole : Whole;
        for (var i = 0; i < indices.Length; i += 3)
            mesh.AddTriangle(indices[i], indices[i + 1], indices[i + 2]);
    }

    private static void AddCorners(UiMesh mesh, Rect area, Color color)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.One, Vector2.UnitY, Vector2.UnitX])
            mesh.AddVertex(area.PointAt(corner), color);
    }
}
