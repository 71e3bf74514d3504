namespace Kandimor.Bench;

/// <summary>A frame of 10,000 components whose frame callback has nothing to do.</summary>
internal sealed class IdleComponentsBenchmark : IBenchmark
{
    private const int Count = 10_000;

    public string Name => "idle-components";

    public void Run()
    {
        for (var i = 0; i < Count; i++)
            new SceneObject().With(new Idle()).Spawn();

        Measure.Report(Name, Measure.Milliseconds(static () => GameLoop.Tick(Measure.FrameTime)), "ms/frame");
    }

    private sealed class Idle : Component
    {
        protected override void OnFrame()
        {
        }
    }
}
