/*
 * Turns each new contact between two solid colliders into a pair of mirrored impacts, one from
 * each side's view. Record queues them while the solver is stepping, and Report later empties the
 * queue and calls the listeners.
 */
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Kandimor.Host.Physics;

/// <summary>Gathers the collisions that begin during a step, and reports them once the world may be changed again.</summary>
internal sealed class ImpactQueue
{
    private readonly Queue<Impact> _impacts = new();

    /// <summary>Always true, which tells the solver to keep the contact.</summary>
    public bool Record(Contact contact)
    {
        var (first, second) = (Collider.Of(contact.FixtureA), Collider.Of(contact.FixtureB));
        // Colliders that already touch through another contact have had their impact reported.
        if (first.IsTrigger || second.IsTrigger || first.Touches(second, except: contact))
            return true;

        contact.GetWorldManifold(out var normal, out var points);
        var approach = contact.FixtureB.Body.LinearVelocity - contact.FixtureA.Body.LinearVelocity;
        // The solver's normal points from A to B. If A moves at (3, 0) into a resting B, the first
        // impact gets normal (-1, 0) and approach (-3, 0), the second the opposites.
        _impacts.Enqueue(new Impact(first, second, points[0].ToHost(), -normal.ToHost(), approach.ToHost()));
        _impacts.Enqueue(new Impact(second, first, points[0].ToHost(), normal.ToHost(), -approach.ToHost()));
        return true;
    }

    public void Report()
    {
        while (_impacts.TryDequeue(out var impact))
        {
            Tell(impact.Own.Object, impact);
            // A collider on its body's own object was told above and must not hear twice.
            if (impact.Own.Body is { } body && body.Object != impact.Own.Object)
                Tell(body.Object, impact);
        }
    }

    private static void Tell(SceneObject target, Impact impact)
    {
        // Indexed, with the count read anew each turn, because a listener may add or remove
        // components.
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is IImpactListener listener and Component { IsLive: true, IsDestroyed: false })
                Guard.Run((listener, impact), static call => call.listener.OnImpact(call.impact));
        }
    }
}
