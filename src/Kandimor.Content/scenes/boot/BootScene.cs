using Vorlanix.Utilities;

namespace Kandimor.Content.Scenes;

/// <summary>The first scene: it sets up the persistent objects and leaves at once, by way of the loading scene.</summary>
internal static class BootScene
{
    public static SceneObject[] Build() =>
    [
        .. PersistentObjects.Build(),
        new SceneObject("Loader").With(new LoadScene
        {
            _activationDelay = 0,
            _asyncLoad = true,
            _loadingScene = SceneIndex.Loading,
            _targetScene = SceneIndex.Login,
        }),
    ];
}
