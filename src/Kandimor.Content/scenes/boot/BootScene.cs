using Kandimor.Content.Sounds;
using Vorlanix.Utilities;

namespace Kandimor.Content.Scenes;

/// <summary>The first scene: it sets up the persistent objects, loads the banks and leaves by way of the loading scene.</summary>
internal static class BootScene
{
    public static SceneObject[] Build() => [.. PersistentObjects.Build(), Loader()];

    private static SceneObject Loader()
    {
        var loader = new LoadScene { _asyncLoad = true, _loadingScene = SceneIndex.Loading, _targetScene = SceneIndex.Login };
        var banks = new MiddlewareBanksLoaded { _banks = [SoundBanks.Common] };
        banks._onFinished.Wire(loader, static l => l.Load());
        return new SceneObject("Loader").With(loader, banks);
    }
}
