namespace Kandimor.Host.Physics;

/// <summary>A joint that holds one point of each body together.</summary>
public abstract class PinnedJoint : Joint
{
    /// <summary>
    /// The point in the connected body's space, read when the joint is made. Null takes the point that lies under the anchor
    /// then, so that both bodies stay where they are.
    /// </summary>
    public Vector2? ConnectedAnchor { get; set; }

    private protected SolverVector OtherAnchor(SolverBody own, SolverBody other, SolverVector anchor) => ConnectedAnchor switch
    {
        null => other.GetLocalPoint(own.GetWorldPoint(anchor)),
        { } point when Connected is { Link: { } link } => InFrame(link, Connected.Object, point),
        { } point => point.ToSolver(),
    };
}
