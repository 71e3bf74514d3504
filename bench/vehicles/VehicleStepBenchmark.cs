/*
 * Shows how much the game adds to a physics step. Run sets 30 cars on one floor, then lets full
 * game ticks and bare physics steps take turns on them, and reports the median of each, their
 * ratio and the bytes that each allocates. The cars are shared by all the figures: MedianStep puts
 * them back in their places before each round, and the allocation comes last because it locks
 * their bodies.
 */
using System.Diagnostics;
using Game.Settings;
using Game.Vehicles;
using Kandimor.Content;
using Kandimor.Content.Catalogue;

namespace Kandimor.Bench;

/// <summary>A step of 30 cars under power, against the same bodies stepped by the physics library alone.</summary>
internal sealed class VehicleStepBenchmark : IBenchmark
{
    private const int Count = 30;
    private const float Spacing = 20;
    private const int Rounds = 15;
    private const int StepsPerRound = 100;

    private static readonly string[] Models = ["hatchback", "sedan", "supercar", "wagon"];

    public string Name => "vehicles";

    public void Run()
    {
        GameContent.Register();
        new SceneObject("floor").At(0, -5).OnLayer(GameLayers.Floor)
            .With(new RectCollider { Size = new Vector2(5000, 10), Surface = Settings.physicsMaterials.floor }).Spawn();
        // The models repeat in order, so car 5 is a sedan again, and the cars stand from x = 0 to
        // 29 * 20 = 580.
        var cars = Enumerable.Range(0, Count).Select(i => Drive(Models[i % Models.Length], i * Spacing)).ToArray();

        // The two take turns on the same bodies, so that both meet the same speeds and the same load on the machine.
        List<double> whole = [], bare = [];
        for (var round = 0; round < Rounds; round++)
        {
            whole.Add(MedianStep(cars, Step));
            bare.Add(MedianStep(cars, BareStep));
        }

        Measure.Report(Name, Median(whole), "ms/step");
        Measure.Report($"{Name}-bare", Median(bare), "ms/step");
        Measure.Report($"{Name}-ratio", Median(whole) / Median(bare), "times");

        // Measure.Bytes does not go through MedianStep, so nothing puts the cars back here; the
        // lock on X keeps them in place instead.
        Array.ForEach(cars, static car => car.Rigidbody!.Locks = BodyLocks.X);
        Measure.Report($"{Name}-allocation", Measure.Bytes(Step), "bytes/step");
        Measure.Report($"{Name}-bare-allocation", Measure.Bytes(BareStep), "bytes/step");
    }

    private static void Step() => GameLoop.Tick(Clock.Step);

    private static void BareStep() => PhysicsWorld.Advance(PhysicsWorld.Solver);

    private static CarBehavior Drive(string id, float x)
    {
        var car = StockVehicles.Spawn(id, new Vector3(x, 0, 0)).Get<CarBehavior>();
        car.GearShiftMode = CarBehavior.GearShiftModes.Manual;
        car.Ignition();
        car.ShiftGear(2);
        car.TpsRatio = 1;
        return car;
    }

    private static double MedianStep(CarBehavior[] cars, Action step)
    {
        // The full ticks before and after the move are not timed. Only X is set back, so the cars
        // keep their height and carry their speed from round to round.
        Step();
        foreach (var (index, car) in cars.Index())
            car.Object.Position = car.Object.Position with { X = index * Spacing };
        Step();

        return Median([.. Enumerable.Range(0, StepsPerRound).Select(_ => Time(step))]);
    }

    private static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// With an even count this is the upper of the two middle figures: of 100 steps the one at
    /// index 50, of 15 rounds the exact middle at index 7. The list must not be empty.
    /// </summary>
    private static double Median(List<double> figures) => figures.Order().ElementAt(figures.Count / 2);
}
