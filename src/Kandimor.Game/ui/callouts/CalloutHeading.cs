namespace Vorlanix.UI;

/// <summary>The way from a callout's mark to its label.</summary>
internal static class CalloutHeading
{
    /// <summary>The object's x axis in the world, after a turn by Euler degrees of its own.</summary>
    public static Vector3 Heading(this SceneObject owner, Vector3 rotation) =>
        owner.DirectionToWorld(Vector3.UnitX.RotatedBy(Rotations.FromEuler(rotation)));
}
