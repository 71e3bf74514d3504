using System.ComponentModel;
using System.Diagnostics;

namespace Kandimor.Host.Storage;

/// <summary>Opens web and mail addresses with the user's own programs.</summary>
public static class Browser
{
    /// <summary>Hands an address to the desktop; a game without one puts something else here.</summary>
    public static Action<Uri> Launcher { get; set; } = LaunchOnDesktop;

    /// <summary>Opens the address. Anything but http, https and mailto is refused, as the desktop might run it.</summary>
    public static void Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Error($"\"{url}\" is not a web address.");
            return;
        }

        Log.Info($"Opening {address.AbsoluteUri}");
        Launcher(address);
    }

    private static void LaunchOnDesktop(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No program could open {address.AbsoluteUri}: {failure.Message}");
        }
    }
}
