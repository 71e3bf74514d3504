using Kandimor.Content;

namespace Kandimor;

/// <summary>The running game, from opening its data folder to saving it again. Its owner steps the frames.</summary>
public sealed class GameApp : IDisposable
{
    private readonly LogFile _log;
    private readonly ServerLink _server;

    public GameApp(LaunchOptions options)
    {
        DataFolder.Use(options.DataFolder);
        _log = LogFile.Open(DataFolder.Path);
        Stores.Open(DataFolder.Path);
        _server = new ServerLink(options);

        MainThread.Claim();
        GameContent.Register();
        GameContent.Open(options.LabScene);
    }

    public void Dispose()
    {
        GameLoop.Shutdown();
        _server.Dispose();
        Stores.Close();
        _log.Dispose();
    }
}
