using Kandimor.Content;

namespace Kandimor;

/// <summary>The running game, from opening its data folder to saving it again. Its owner steps the frames.</summary>
public sealed class GameApp : IDisposable
{
    public GameApp(LaunchOptions options)
    {
        MainThread.Claim();
        GameContent.Register();
        GameContent.Open(options.LabScene);
    }

    public void Dispose()
    {
        GameLoop.Shutdown();
    }
}
