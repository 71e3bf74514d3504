using Kandimor.Content;
using Kandimor.Content.Templates.Modular;
using Vorlanix.Vehicles;

namespace Kandimor.Tests;

/// <summary>The game's modular cars on the highway's floor.</summary>
public abstract class ModularTest : SceneTest
{
    protected ModularTest()
    {
        GameContent.Register();
        TrafficRoad.Floor().Spawn();
    }

    /// <summary>A car that rolls at a speed in km/h along the middle of a lane.</summary>
    protected static SceneObject Start(SceneObject car, float x = -1000, int lane = 1, float speed = 0)
    {
        car.At(x, 0.1f, TrafficRoad.Lanes.CenterOf(lane)).Spawn();
        new VehiclePreWarm { _targetSpeed = speed }.PreWarm(car);
        return car;
    }

    /// <summary>Returns the seconds that it took.</summary>
    protected static float RunUntil(Func<bool> done, float limit = 20)
    {
        var start = Clock.Now;
        while (!done())
        {
            Assert.True(Clock.Now - start < limit, "It did not happen in time.");
            RunFrames(frameTime: Clock.Step);
        }
        return Clock.Now - start;
    }
}
