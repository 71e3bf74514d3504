/*
 * Times two waits of a new player: from the start of the process to the login scene, and from the
 * click on play to the garage. Both are run by RunUntil, which ticks the game loop and presents
 * frames until the wanted scene is active, so the button is looked up only after login is reached.
 */
using System.Diagnostics;
using Kandimor.Content.Scenes;

namespace Kandimor.Bench;

/// <summary>A new player's first moments, with the local server and every frame drawn at 1280x720.</summary>
internal sealed class StartBenchmark : IBenchmark
{
    public string Name => "start";

    public void Run()
    {
        var data = Directory.CreateTempSubdirectory("kandimor-");
        using var window = GameWindow.OpenOffscreen();
        using (new GameApp(new LaunchOptions(data.FullName) { LocalPort = 0 }))
        {
            RunUntil(window, SceneIndex.Login);
            // Counted from the start of the process, so the runtime's start-up and the opening of
            // the window are in the figure.
            Measure.Report($"{Name} to login", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds, "s");

            var clicked = Stopwatch.StartNew();
            SceneDirector.FindObject("Main/play")!.Get<Button>().Click();
            RunUntil(window, SceneIndex.Garage);
            Measure.Report($"{Name} play to garage", clicked.Elapsed.TotalSeconds, "s");
        }

        data.Delete(recursive: true);
    }

    /// <summary>Runs in real time until the scene has been drawn.</summary>
    private static void RunUntil(GameWindow window, int scene)
    {
        var frame = Stopwatch.StartNew();
        // With no active scene the index is null, which differs from any number, so the loop goes
        // on.
        while (SceneDirector.Active?.BuildIndex != scene)
        {
            // Each tick is given the real time that the last pass took, so game time keeps up with
            // the stopwatch.
            var elapsed = (float)frame.Elapsed.TotalSeconds;
            frame.Restart();
            GameLoop.Tick(elapsed);
            window.Present();
        }
    }
}
