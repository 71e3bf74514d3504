/*
 * Starts the real program as a process, without the driver, and judges it from outside by its
 * picture, exit code, error output and log. Most tests give it a virtual display, and one takes
 * the display away. The test framework makes a new instance for each test, so each has its own
 * data folder, deleted once the test has ended.
 */
using System.Diagnostics;

namespace Kandimor.Journeys;

public sealed class WindowJourneys : IDisposable
{
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("kandimor-");

    private string[] Program => [Workspace.Program("Kandimor"), "--data", _data.FullName, "--page", "Controls"];

    public void Dispose() => _data.Delete(recursive: true);

    [Fact]
    public void AClickInTheRealWindowChangesThePictureEvenWithoutASoundCard()
    {
        // Names an audio driver that doesn't exist, so that opening the sound fails. It is set
        // before the game starts, because variables reach programs started afterwards.
        using var desktop = new Desktop { Environment = { ["SDL_AUDIO_DRIVER"] = "no-such-card" } };
        // Taken before the game starts, as the baseline for seeing that the page has been drawn.
        var empty = desktop.Picture();
        var game = desktop.Start("dotnet", Program);
        // The tool prints the identifiers of matching windows, so empty output means there is none
        // yet.
        Desktop.Await("the window", () => desktop.Run("xdotool", "search", "--name", "^Kandimor$").Length > 0);
        // A window can exist before anything is drawn in it, so the picture is awaited as well.
        Desktop.Await("the page", () => ChangedShare(empty, desktop.Picture()) > 0.5);
        var page = desktop.Picture();

        // The lab's Back button; hovering alone would change far less of the picture.
        desktop.Run("xdotool", "mousemove", "70", "38", "sleep", "0.3", "click", "1");

        Desktop.Await("the lab's menu", () => ChangedShare(page, desktop.Picture()) > 0.1);
        Assert.False(game.HasExited);
        Assert.Contains("the game runs silent", Log(), StringComparison.Ordinal);
    }

    [Fact]
    public async Task ASignalEndsTheGameAsClosingItsWindowWouldAndNothingIsPrinted()
    {
        using var desktop = new Desktop();
        // Started directly rather than through the desktop, which doesn't redirect the error
        // output.
        using var game = Process.Start(new ProcessStartInfo("dotnet", Program)
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = desktop.Display, ["WAYLAND_DISPLAY"] = null },
        })!;
        // Reading starts before the wait, so a full pipe can't hold up the game's exit.
        var printed = game.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        Desktop.Await("the window", () => desktop.Run("xdotool", "search", "--name", "^Kandimor$").Length > 0);

        desktop.Run("kill", "-TERM", $"{game.Id}");

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal((0, ""), (game.ExitCode, await printed));
    }

    [Fact]
    public async Task WithoutADisplayTheProgramSaysSoInOneSentence()
    {
        // A null value removes the variable from the child's environment.
        var said = await Run(("DISPLAY", null));

        Assert.Equal("Kandimor needs a display to open its window on, and found none.", said);
    }

    /// <summary>The graphics library of the test machine stands in for a computer without a driver, or with too old a one.</summary>
    [Theory]
    [InlineData("LIBGL_DRIVERS_PATH", "/nowhere")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "3.0")]
    public async Task WithoutOpenGlTheProgramSaysSoInOneSentence(string variable, string value)
    {
        using var desktop = new Desktop();

        var said = await Run(("DISPLAY", desktop.Display), (variable, value));

        // Graphics libraries may print lines of their own first, so the last line is the one
        // compared.
        Assert.StartsWith("Kandimor needs OpenGL 3.3, which this computer doesn't offer", said.Split('\n')[^1]);
    }

    /// <summary>Runs the program to its end, which must be a failure, and returns the last it wrote to its error output.</summary>
    private async Task<string> Run(params (string Name, string? Value)[] environment)
    {
        // Wayland clients look for a default socket in the runtime folder even without a display
        // name; pointing it at the test's own folder keeps them from finding one.
        var start = new ProcessStartInfo("dotnet", Program)
        {
            RedirectStandardError = true,
            Environment = { ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = _data.FullName },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        using var game = Process.Start(start)!;
        var said = game.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        if (!game.WaitForExit(LongestStart))
        {
            // Killed before the failure is raised, since that throws and would leave the game
            // running.
            game.Kill();
            Assert.Fail("The program opened its window after all: this computer ignores what stands in for the fault.");
        }

        Assert.Equal(1, game.ExitCode);
        return (await said).Trim();
    }

    private string Log()
    {
        // The game is still running and may hold its log open, so writing by others has to be
        // allowed.
        using var file = new FileStream(Path.Combine(_data.FullName, "game.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(file).ReadToEnd();
    }

    /// <summary>
    /// Compares byte by byte: one difference in four bytes gives 0.25. Pictures of the same screen
    /// have equal lengths, so pairing them drops nothing.
    /// </summary>
    private static double ChangedShare(byte[] before, byte[] after) =>
        before.Zip(after).Count(pair => pair.First != pair.Second) / (double)before.Length;
}
