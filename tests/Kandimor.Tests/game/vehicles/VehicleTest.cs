using Game.Vehicles;
using Kandimor.Content;
using Kandimor.Content.Catalogue;

namespace Kandimor.Tests;

/// <summary>The game's own vehicles, as the shop sells them, on a long straight floor.</summary>
public abstract class VehicleTest : PhysicsTest
{
    private const float Start = -2000;

    protected VehicleTest() => GameContent.Register();

    /// <summary>Stands on the floor with its engine off and its springs settled.</summary>
    protected static SceneObject Park(string id, params string[] extras)
    {
        var vehicle = StockVehicles.Spawn(id, new Vector3(Start, 0, 0), extras);
        RunSeconds(2);
        return vehicle;
    }

    /// <summary>Idles in neutral, with a gearbox that is shifted by hand.</summary>
    protected static LandVehicleBehavior Started(string id, params string[] extras)
    {
        var vehicle = Park(id, extras).Get<LandVehicleBehavior>();
        (vehicle as CarBehavior)?.GearShiftMode = CarBehavior.GearShiftModes.Manual;
        vehicle.Ignition();
        RunSeconds(3);
        return vehicle;
    }

    /// <summary>The seconds that it took, or infinity when the limit came first.</summary>
    protected static float RunUntil(Func<bool> done, float limit = 30)
    {
        for (var step = 0; step * Clock.Step < limit; step++)
        {
            if (done())
                return step * Clock.Step;
            RunSteps(1);
        }

        return float.PositiveInfinity;
    }
}
