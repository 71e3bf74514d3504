global using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
global using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
global using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Kandimor.Host.Physics;

/// <summary>Converts between the host's vectors and those of the physics library.</summary>
internal static class SolverVectors
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToHost(this SolverVector vector) => new(vector.X, vector.Y);
}
