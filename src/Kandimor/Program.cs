/*
 * Parses the command line and, if it is valid, runs the game until the window closes or the game
 * asks to quit. Play owns the long-lived objects and turns expected start-up failures into a
 * message and exit code 1.
 */
using System.Diagnostics;
using Kandimor;
using Kandimor.Shared;

ProcessCulture.UseInvariant();
var command = CommonOptions.CreateCommand("Kandimor: buy, tune, paint and drive.");
command.SetAction(parsed => Play(CommonOptions.Read(parsed)));
return command.Parse(args).Invoke();

static int Play(LaunchOptions options)
{
    try
    {
        // Disposal runs in reverse order, so the speakers go before the game, and the game before
        // its window.
        using var signals = QuitSignals.Listen();
        using var window = GameWindow.Open();
        using var game = new GameApp(options);
        using var speakers = new AudioDevice();
        RunFrames(window);
        return 0;
    }
    catch (Exception failure) when (failure is DisplayUnavailableException or IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
}

static void RunFrames(GameWindow window)
{
    var lastFrame = Stopwatch.GetTimestamp();
    while (!window.CloseRequested && !GameLoop.QuitRequested)
    {
        var now = Stopwatch.GetTimestamp();
        window.PumpEvents();
        GameLoop.Tick((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
        window.Present();
        // Keeps the time from the frame's start, so the next tick also counts the time spent in
        // Present.
        lastFrame = now;
    }
}
