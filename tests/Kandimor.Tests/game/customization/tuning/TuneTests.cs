/*
 * Drives modular cars in the simulation to check that tuning preferences change how they behave.
 * Tuned builds a car, hands its loader the JSON, starts it and lets it run for a second, so the
 * tests meet a car with its tune applied. From there they change a preference directly, time a
 * sprint and a stop, or inspect the generated tyre mesh.
 */
using Kandimor.Content.Templates.Modular;
using Vorlanix.Customization;
using Vorlanix.Vehicles;

namespace Kandimor.Tests;

public sealed class TuneTests(ITestOutputHelper output) : ModularTest
{
    [Fact]
    public void StagesAreMeasuredFromTheFactoryValuesInAnyOrder()
    {
        var car = Tuned("{}");
        var (engine, stage) = (car.FindBelow<Engine>()!, car.FindBelow<EnginePreference>()!);
        var factory = engine.TorqueCurve.Evaluate(0.75f);
        // Going from 4 to 2 must give 1.2 and not 1.4 * 1.2, so gains do not pile up. Stage 9 is
        // clamped to 4, and 0 restores the factory curve.
        foreach (var (value, gain) in new[] { (4, 1.4f), (2, 1.2f), (9, 1.4f), (0, 1) })
        {
            stage.Value = value;
            Assert.Equal(gain * factory, engine.TorqueCurve.Evaluate(0.75f), 0.1f);
        }
    }

    [Fact]
    public void SwappingOnTheMoveLeavesOneGearboxInTheChainAndInGear()
    {
        var car = Tuned("""{"tune_top_gears":2}""");
        var (cockpit, swap) = (car.Get<Cockpit>(), car.FindBelow<PowertrainSwapPreference>()!);
        cockpit.TCU.Drive();
        cockpit.Throttle = 1;
        foreach (var (choice, gears) in new[] { (1, 6), (2, 7), (0, 8) })
        {
            var gear = cockpit.CurrentGear;
            // Waits for the next upshift, where leaving gear 0 for 1 counts as well.
            RunUntil(() => cockpit.CurrentGear > Math.Max(gear, 1) || (gear == 0 && cockpit.CurrentGear == 1));
            gear = cockpit.CurrentGear;

            swap.Value = choice;

            var gearbox = Assert.Single(car.FindAllBelow<Gearbox>());
            // The gear is read again just before the swap, because the new gearbox must take over
            // that same gear.
            Assert.Equal((gears, gear), (gearbox.GearsCount, cockpit.CurrentGear));
            Assert.Same(gearbox, car.FindBelow<Clutch>()!.Output);
        }
    }

    [Fact]
    public void AStoredTuneMakesTheCarFasterAndStopSooner()
    {
        var stock = Trial("{}");
        var tuned = Trial("""{"tune_engine":4,"tune_gearbox":2,"tune_brakes":3,"tune_tyres":3,"tune_drop":1.0}""");

        output.WriteLine($"Seconds to 160 km/h and back to rest: {stock} stock, {tuned} tuned");
        // The tuned car must need at least a tenth less time; for stopping, equal is enough.
        Assert.InRange(tuned.Sprint, 0, 0.9f * stock.Sprint);
        Assert.InRange(tuned.Stop, 0, stock.Stop);

        static (float Sprint, float Stop) Trial(string tune)
        {
            var cockpit = Tuned(tune).Get<Cockpit>();
            cockpit.TCU.Sport();
            cockpit.Throttle = 1;
            var sprint = RunUntil(() => cockpit.Speed > 160, limit: 30);
            (cockpit.Throttle, cockpit.Brake) = (0, 1);
            var stop = RunUntil(() => cockpit.Speed < 1);
            // Removes the stock car so that it cannot get in the way of the tuned one.
            cockpit.Object.DestroyNow();
            return (sprint, stop);
        }
    }

    [Fact]
    public void AGeneratedTyreFollowsTheRimSizeInsideTheSameTread()
    {
        var tyres = Tuned("""{"tune_rim_size":16}""").FindAllBelow<Vorlanix.Customization.TireGenerator>();
        var ring = tyres[0].Get<MeshRenderer>().Mesh!;

        // A 16 inch rim has a radius of 8 * 0.0254 = 0.2032 m.
        Assert.Equal(0.2032f, ring.Vertices[0].X, 0.001f);
        Assert.Equal(0.3405f, ring.Vertices[^1].X, 0.001f);
        // 64 segments of two triangles take 384 indices. 65 pairs of vertices make 130, as the
        // seam's pair is repeated.
        Assert.Equal((130, 384, 129), (ring.Vertices.Count, ring.Triangles.Count, ring.Triangles.Max()));
        Assert.NotSame(ring, tyres[1].Get<MeshRenderer>().Mesh);
    }

    private static SceneObject Tuned(string tune)
    {
        var car = TunableCar.Build().OnTheRoad(Color.White);
        // Must be set before Start, so that the loader finds this tune.
        car.Get<PreferenceLoader>()._variable = new("tune", tune);
        Start(car);
        RunSeconds(1);
        return car;
    }
}
