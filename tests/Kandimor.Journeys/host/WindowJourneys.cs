using System.Diagnostics;

namespace Kandimor.Journeys;

public sealed class WindowJourneys : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("kandimor-");

    private string[] Program => [Workspace.Program("Kandimor"), "--data", _data.FullName, "--page", "Controls"];

    public void Dispose() => _data.Delete(recursive: true);

    [Fact]
    public void AClickInTheRealWindowChangesThePicture()
    {
        using var desktop = new Desktop();
        var empty = desktop.Picture();
        var game = desktop.Start("dotnet", Program);
        Desktop.Await("the window", () => desktop.Run("xdotool", "search", "--name", "^Kandimor$").Length > 0);
        Desktop.Await("the page", () => ChangedShare(empty, desktop.Picture()) > 0.5);
        var page = desktop.Picture();

        // The lab's Back button; hovering alone would change far less of the picture.
        desktop.Run("xdotool", "mousemove", "70", "38", "sleep", "0.3", "click", "1");

        Desktop.Await("the lab's menu", () => ChangedShare(page, desktop.Picture()) > 0.1);
        Assert.False(game.HasExited);
    }

    [Fact]
    public void WithoutADisplayTheProgramSaysSoInOneSentence()
    {
        using var game = Process.Start(new ProcessStartInfo("dotnet", Program)
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = _data.FullName },
        })!;

        Assert.Equal("Kandimor needs a display to open its window on, and found none.", game.StandardError.ReadToEnd().Trim());
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
    }

    private static double ChangedShare(byte[] before, byte[] after) =>
        before.Zip(after).Count(pair => pair.First != pair.Second) / (double)before.Length;
}
