using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Kandimor.Host.Physics;

/// <summary>The quick first half of a query: the pieces whose boxes lie in its way.</summary>
internal static class Candidates
{
    private static readonly List<Piece> Found = [];
    private static readonly HashSet<Fixture> Seen = [];
    private static int _mask;

    /// <summary>Those that a box may meet as it travels. The list is reused by the next call.</summary>
    public static List<Piece> Around(Vector2 center, Vector2 extents, Vector2 travel, int mask)
    {
        PhysicsWorld.CatchUp();
        Found.Clear();
        Seen.Clear();
        _mask = mask;

        var min = Vector2.Min(center, center + travel) - extents;
        var max = Vector2.Max(center, center + travel) + extents;
        PhysicsWorld.Solver.QueryAABB(Gather, new AABB(min.ToSolver(), max.ToSolver()));
        return Found;
    }

    public static bool Qualifies(Collider collider, int mask) =>
        collider.IsAlive() && Layers.Contains(mask, collider.Object.Layer);

    private static bool Gather(Fixture fixture)
    {
        if (Qualifies(Collider.Of(fixture), _mask) && Seen.Add(fixture))
        {
            for (var child = 0; child < fixture.Shape.ChildCount; child++)
                Found.Add(new Piece(fixture, child));
        }

        return true;
    }
}
