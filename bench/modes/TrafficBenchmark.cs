using Kandimor.Content;
using Vorlanix.Vehicles;
using Vorlanix.Vehicles.Input;

namespace Kandimor.Bench;

/// <summary>Ten minutes flat out through full traffic, with a racer's AI at the player's wheel, at 1280x720.</summary>
internal sealed class TrafficBenchmark : IBenchmark
{
    private const int FramesPerMinute = 3600;

    public string Name => "traffic";

    public void Run()
    {
        using var window = GameWindow.OpenOffscreen();
        GameContent.Register();
        GameContent.Open("Traffic");
        Skip(60);

        var car = Variables.PlayerCar.Value!;
        car.Get<PlayerInputs>().Enabled = false;
        car.Add(new AdvancedVehicleAI { _trackLength = Variables.TrackLength }).Race();

        Drive(minutes: 2);
        ReportFootprint("after 2 minutes");
        Measure.Report($"{Name} game code", Drive(minutes: 8), "ms/frame");
        ReportFootprint("after 10 minutes");
        Measure.Report($"{Name} allocation", Measure.Bytes(() => Skip(1), FramesPerMinute), "bytes/frame");
        Measure.Report($"{Name} rate", 1000 / Measure.Milliseconds(Frame, repeats: 120), "frames/s");

        void Frame()
        {
            GameLoop.Tick(Measure.FrameTime);
            window.Present();
        }
    }

    /// <summary>Returns the mean milliseconds of a frame, hand-overs included.</summary>
    private static double Drive(int minutes)
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        Skip(minutes * FramesPerMinute);
        return System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds / (minutes * FramesPerMinute);
    }

    private static void Skip(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            GameLoop.Tick(Measure.FrameTime);
            Stage.Skip();
        }
    }

    private void ReportFootprint(string when)
    {
        Measure.Report($"{Name} objects {when}", SceneDirector.Roots.Sum(root => root.Tree().Count()), "objects");
        Measure.Report($"{Name} heap {when}", GC.GetTotalMemory(forceFullCollection: true) / 1e6, "MB");
        Measure.Report($"{Name} speed {when}", Variables.Speed.Value, "km/h");
    }
}
