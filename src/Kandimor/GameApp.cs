/*
 * Brings the game's parts up in the constructor and takes them down in Dispose. The data folder
 * comes first, because ServerLink may start a server that keeps its files there. The frames
 * themselves are run by the caller between those two calls.
 */
using Kandimor.Content;

namespace Kandimor;

/// <summary>The running game, from opening its data folder to saving it again. Its owner steps the frames.</summary>
public sealed class GameApp : IDisposable
{
    private readonly LogFile _log;
    private readonly ServerLink _server;

    public GameApp(LaunchOptions options)
    {
        _log = OpenDataFolder(options.DataFolder);
        _server = new ServerLink(options);

        MainThread.Claim();
        GameContent.Register();
        GameContent.Open(options.LabScene);
    }

    public void Dispose()
    {
        // The loop stops before the server link and the stores close; the log closes last.
        GameLoop.Shutdown();
        _server.Dispose();
        Stores.Close();
        DataFolder.Release();
        _log.Dispose();
    }

    private static LogFile OpenDataFolder(string? folder)
    {
        LogFile? log = null;
        try
        {
            DataFolder.Use(folder);
            log = LogFile.Open(DataFolder.Path);
            Stores.Open(DataFolder.Path);
            DataFolder.Claim();
            return log;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The caller gets no object to dispose when opening fails, so the log is closed here;
            // it is still null if the failure came earlier.
            log?.Dispose();
            throw new IOException($"The game cannot use the folder {folder ?? DataFolder.Default}: {failure.Message}", failure);
        }
    }
}
