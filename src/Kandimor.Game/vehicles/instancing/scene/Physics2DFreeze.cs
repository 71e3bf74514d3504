using Game.Vehicles;

namespace Vorlanix.Vehicles.Instancer;

/// <summary>Keeps a vehicle from rolling away while it still settles on its springs.</summary>
public sealed class Physics2DFreeze : Component
{
    public void Freeze(SceneObject target)
    {
        target.Get<Body>().Locks = BodyLocks.X;

        // A vehicle that has not started yet is about to give its body its own constraints.
        target.Find<BasicVehicleBahavior>()?.physicsContraints = BodyLocks.X;
    }
}
