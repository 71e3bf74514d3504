/*
 * Starts the game off screen and hands standard input to the interpreter. Drive builds the window,
 * then the interpreter, then the game, so the interpreter already hears the log while the game
 * starts. They are closed in reverse, before the scratch folder goes. The exit code is 1 if a
 * command failed, an exception was logged or no display was available.
 */
using System.CommandLine;
using Kandimor;
using Kandimor.Driver;
using Kandimor.Shared;

ProcessCulture.UseInvariant();
var size = new Option<Int2>("--size")
{
    Description = "The screen's size in pixels.",
    HelpName = "WxH",
    DefaultValueFactory = _ => new Int2(Screen.DefaultWidth, Screen.DefaultHeight),
    CustomParser = result =>
    {
        // The ushort range rejects signs and anything above 65535; the "x" must be lower case.
        if (result.Tokens[0].Value.Split('x') is [var w, var h]
            && ushort.TryParse(w, out var width) && ushort.TryParse(h, out var height))
            return new Int2(width, height);

        result.AddError("--size takes a width and a height, such as 1920x1080.");
        return default;
    },
};
var seed = new Option<int>("--seed") { Description = "The seed of the game's random numbers.", HelpName = "N" };
var realtime = new Option<bool>("--realtime") { Description = "Run at the speed of a wall clock, also between commands." };

var command = CommonOptions.CreateCommand("Runs Kandimor off screen, steered from standard input.");
command.Add(size);
command.Add(seed);
command.Add(realtime);
command.SetAction(Drive);
return command.Parse(args).Invoke();

int Drive(ParseResult parsed)
{
    var scratch = Directory.CreateTempSubdirectory("kandimor-");
    try
    {
        var options = CommonOptions.Read(parsed);
        Rng.Shared = new Rng(parsed.GetValue(seed));
        // Links that the game opens go nowhere, so a run starts no browser.
        Browser.Launcher = static _ => { };
        using var window = GameWindow.OpenOffscreen(parsed.GetValue(size).X, parsed.GetValue(size).Y);
        var interpreter = new Interpreter(window, parsed.GetValue(realtime), parsed.GetValue(seed));
        // A data folder given by the caller outlives the run; otherwise the data goes with the
        // scratch folder.
        using (new GameApp(options with { DataFolder = options.DataFolder ?? scratch.FullName, LocalPort = 0 }))
            interpreter.Run(Console.In);
        return interpreter.HasFailed ? 1 : 0;
    }
    catch (DisplayUnavailableException failure)
    {
        Console.WriteLine($"error {failure.Message}");
        return 1;
    }
    finally
    {
        scratch.Delete(recursive: true);
    }
}
