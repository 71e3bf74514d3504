using Kandimor.Content;
using Kandimor.Content.Lab;

namespace Kandimor.Bench;

/// <summary>Screens of controls and of gauges that nobody touches: they should allocate nothing and rebuild nothing.</summary>
internal sealed class StillScreenBenchmark : IBenchmark
{
    private const int SettlingFrames = 300;

    public string Name => "still-screen";

    public void Run()
    {
        using var window = GameWindow.OpenOffscreen();
        GameContent.Register();
        foreach (var page in LabPages.All.Where(page => page.Name is "Controls" or "Gauges"))
        {
            List<SceneObject> roots = [.. page.Build().Select(root => root.Spawn())];
            Report($"{Name} {page.Name.ToLowerInvariant()}", window);
            roots.ForEach(root => root.DestroyNow());
        }
    }

    private static int Rebuilds => Graphic.RebuildCount + UiLayout.RebuildCount;

    private static void Report(string name, GameWindow window)
    {
        for (var i = 0; i < SettlingFrames; i++)
            Tick();
        Frame();

        var rebuilds = Rebuilds;
        Measure.Report($"{name} allocation", Measure.Bytes(Frame, repeats: 60), "bytes");
        Measure.Report($"{name} rebuilds", Rebuilds - rebuilds, "meshes and layouts");
        Measure.Report($"{name} draw calls", Stage.DrawCalls, "calls");
        Measure.Report($"{name} update", Measure.Milliseconds(Tick), "ms");
        Measure.Report($"{name} frame", Measure.Milliseconds(Frame, repeats: 60), "ms");

        static void Tick() => GameLoop.Tick(Measure.FrameTime);

        void Frame()
        {
            Tick();
            window.Present();
        }
    }
}
