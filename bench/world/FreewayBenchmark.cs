/*
 * Drives one car down the Freeway scene and reports its speed, the cost of the game code, the
 * frame rate, the allocation and the draw calls. Skip ticks without drawing, which gets through
 * the loading and the run-up; Frame ticks and presents, for the figures that include drawing.
 */
using Game.Vehicles;
using Kandimor.Content;

namespace Kandimor.Bench;

/// <summary>Driving down the Freeway at full throttle, with the dashboard, at 1280x720, then at half resolution.</summary>
internal sealed class FreewayBenchmark : IBenchmark
{
    private const int LoadingFrames = 120;
    private const int RunUpFrames = 600;
    private const int DrawnFrames = 120;

    public string Name => "freeway";

    public void Run()
    {
        using var window = GameWindow.OpenOffscreen();
        GameContent.Register();
        GameContent.Open("Freeway");
        Skip(LoadingFrames);

        // Looked up only after the loading frames, as the car comes with the scene.
        var car = SceneDirector.Find<CarBehavior>()!;
        car.SecondaryBrakeRatio = 0;
        car.GearUp();
        // No key-up follows, so the key stays down through every measurement below.
        InputQueue.Post(InputEvent.KeyDown(Key.W));
        Skip(RunUpFrames);

        Measure.Report($"{Name} speed", car.AbsSpeed, "km/h");
        Measure.Report($"{Name} game code", Measure.Milliseconds(() => Skip(1)), "ms/frame");
        // The measured time is in milliseconds per frame, so 8 ms would give 1000 / 8 = 125 frames
        // a second.
        Measure.Report($"{Name} rate", 1000 / Measure.Milliseconds(Frame, DrawnFrames), "frames/s");
        Measure.Report($"{Name} allocation", Measure.Bytes(Frame, DrawnFrames), "bytes/frame");
        Measure.Report($"{Name} draw calls", Stage.DrawCalls, "calls");

        // The player's lowest resolution: the world drawn at half the window's size and stretched over it.
        Stage.RenderScale = 0.5f;
        Measure.Report($"{Name} rate at half resolution", 1000 / Measure.Milliseconds(Frame, DrawnFrames), "frames/s");
        // The scale is static and would otherwise stay at half for whatever is drawn next.
        Stage.RenderScale = 1;

        void Frame()
        {
            GameLoop.Tick(Measure.FrameTime);
            window.Present();
        }
    }

    private static void Skip(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            GameLoop.Tick(Measure.FrameTime);
            Stage.Skip();
        }
    }
}
