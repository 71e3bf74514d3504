using System.Diagnostics;
using Game.Settings;
using Game.Vehicles;
using Kandimor.Content;
using Kandimor.Content.Catalogue;
using Kandimor.Content.Sounds;

namespace Kandimor.Bench;

/// <summary>The audio thread's work for sixteen vehicles of every kind at half throttle, all within earshot.</summary>
internal sealed class EngineMixBenchmark : IBenchmark
{
    private const int Count = 16;
    private const float Spacing = 8;
    private const int SettlingFrames = 120;
    private const double BlockMilliseconds = 1000.0 * Mixer.BlockFrames / Mixer.SampleRate;

    private static readonly string[] Models =
        ["hatchback", "sedan", "coupe", "supercar", "wagon", "sportbike", "cruiser", "truck"];

    private readonly float[] _block = new float[Mixer.BlockFrames * Mixer.Channels];

    public string Name => "engines";

    public void Run()
    {
        var started = Stopwatch.GetTimestamp();
        EngineFamilies.V8.OnLoad.GetData();
        Measure.Report($"{Name}-grains", Stopwatch.GetElapsedTime(started).TotalMilliseconds, "ms/family");

        GameContent.Register();
        SoundEvents.LoadBank(SoundBanks.Common);
        new SceneObject("floor").At(0, -5).OnLayer(GameLayers.Floor)
            .With(new RectCollider { Size = new Vector2(500, 10), Surface = Settings.physicsMaterials.floor }).Spawn();
        for (var i = 0; i < Count; i++)
            Rev(Models[i % Models.Length], (i - Count / 2) * Spacing);
        for (var frame = 0; frame < SettlingFrames; frame++)
            GameLoop.Tick(Measure.FrameTime);

        Measure.Report(Name, BlockMilliseconds / Measure.Milliseconds(Mix), "times real time");
        Measure.Report($"{Name}-allocation", Measure.Bytes(Mix), "bytes/block");
    }

    private static void Rev(string id, float x)
    {
        var vehicle = StockVehicles.Spawn(id, new Vector3(x, 0, 0)).Get<LandVehicleBehavior>();
        (vehicle as CarBehavior)?.GearShiftMode = CarBehavior.GearShiftModes.Manual;
        vehicle.Ignition();
        vehicle.TpsRatio = 0.5f;
    }

    private void Mix() => Mixer.Render(_block);
}
