using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Kandimor.Host.Physics;

/// <summary>Locks a body's x or y by joints to the ground, so that whatever hangs on it feels the lock too.</summary>
internal sealed class Rails(SolverBody body)
{
    private SolverJoint? _vertical;
    private SolverJoint? _horizontal;

    /// <summary>Lays the rails anew, through the place where the body is now.</summary>
    public void Lay(BodyLocks locks)
    {
        Lay(ref _vertical, Vector2.UnitY, locks.HasFlag(BodyLocks.X));
        Lay(ref _horizontal, Vector2.UnitX, locks.HasFlag(BodyLocks.Y));
    }

    private void Lay(ref SolverJoint? rail, Vector2 along, bool wanted)
    {
        rail?.World?.Remove(rail);
        rail = null;
        if (!wanted || body.World is null)
            return;

        // An unsprung wheel joint holds a body on a line and lets it turn.
        rail = new WheelJoint(PhysicsWorld.Ground, body, body.Position, along.ToSolver(), true) { Frequency = 0f };
        body.World.Add(rail);
    }
}
