/*
 * Moves the registered bodies, pushes their capsules out of boxes, and tells listeners which
 * triggers a capsule has entered or left. Solids and bodies register here when enabled and drop
 * out when disabled. Step advances the bodies first, then Collide resolves or records overlaps,
 * and ReportChanges compares this step's visits with those of the step before.
 */
namespace Kandimor.Host.Physics;

/// <summary>Steps the 3D world. It holds a few walkers and a few dozen boxes, so each is simply tested against each.</summary>
internal static class SolidWorld
{
    private static readonly List<SolidBody> Bodies = [];
    private static List<(SolidCapsule Capsule, SolidBox Trigger)> _visits = [];
    private static List<(SolidCapsule Capsule, SolidBox Trigger)> _earlierVisits = [];

    public static List<Solid> Solids { get; } = [];

    public static void Add(Solid solid) => Solids.Add(solid);

    public static void Remove(Solid solid) => Solids.Remove(solid);

    public static void Add(SolidBody body) => Bodies.Add(body);

    public static void Remove(SolidBody body) => Bodies.Remove(body);

    public static void Step()
    {
        (_visits, _earlierVisits) = (_earlierVisits, _visits);
        // After the swap this list still holds the visits of two steps ago, while _earlierVisits
        // has the last step's.
        _visits.Clear();
        foreach (var body in Bodies)
        {
            if (body.IsAlive())
                body.Advance();
        }

        foreach (var solid in Solids)
        {
            if (solid is SolidCapsule { IsDestroyed: false, Body: { IsLive: true } body } capsule)
                Collide(capsule, body);
        }

        // Listeners run only after the loops above, because adding or removing a solid during its
        // enumeration would throw. A disabled solid is gone from Solids, so its visits are missing
        // from the new list and count as left.
        ReportChanges(_earlierVisits, _visits, static (listener, other) => listener.OnTriggerLeft(other));
        ReportChanges(_visits, _earlierVisits, static (listener, other) => listener.OnTriggerEntered(other));
    }

    public static void Interpolate(float fraction)
    {
        foreach (var body in Bodies)
            body.Show(fraction);
    }

    /// <summary>
    /// The next Step swaps the emptied list into _earlierVisits, so it reports no departures, and a
    /// capsule still inside a trigger enters it anew.
    /// </summary>
    public static void Reset() => _visits.Clear();

    private static void Collide(SolidCapsule capsule, SolidBody body)
    {
        var layers = PhysicsWorld.LayersHitBy(capsule.Object.Layer);
        foreach (var solid in Solids)
        {
            if (solid is not SolidBox { IsDestroyed: false } box || !Layers.Contains(layers, box.Object.Layer))
                continue;

            // Measured afresh for each box, since Yield may just have moved the body out of an
            // earlier one.
            var push = capsule.WayOutOf(box.Block);
            // Yield normalises the push, so a zero one must not reach it.
            if (push == Vector3.Zero || box.Body == body)
                continue;

            // With friction 0.5, running into a box at speed 4 takes up to 2 off the speed along
            // it.
            if (box.IsTrigger)
                _visits.Add((capsule, box));
            else
                body.Yield(push, capsule.Surface?.Friction ?? 0);
        }
    }

    /// <summary>Tells both sides of each visit that is in the first list only.</summary>
    private static void ReportChanges(
        List<(SolidCapsule Capsule, SolidBox Trigger)> visits,
        List<(SolidCapsule Capsule, SolidBox Trigger)> except,
        Action<ITriggerListener, Solid> report)
    {
        foreach (var visit in visits)
        {
            if (except.Contains(visit))
                continue;

            Tell(visit.Capsule.Object, visit.Trigger, report);
            Tell(visit.Trigger.Object, visit.Capsule, report);
        }
    }

    private static void Tell(SceneObject target, Solid other, Action<ITriggerListener, Solid> report)
    {
        if (!target.IsAlive())
            return;

        foreach (var listener in target.FindAll<ITriggerListener>())
            Guard.Run((report, listener, other), static call => call.report(call.listener, call.other));
    }
}
