using Vorlanix.Binders;
using Vorlanix.Utilities;

namespace Kandimor.Content.Scenes;

/// <summary>The first screen, which leads to the garage once an account is loaded and has a nickname.</summary>
internal static class LoginScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        StormyCity.Build(),
        Ui.Screen("Logo", Ui.Image(Art.Sprite("scenery/logo#logo"), 600, 156).Pin(Alignment.Center, 0, 226)),
        LoginPanel.Build().As(out var panel),
        WayOn(panel),
    ];

    /// <summary>Tells a player whose session has ended why this scene is back; it must outlive the scene that was open.</summary>
    public static VoidEventBinder SessionLostNotice() =>
        new() { _event = Variables.SessionLost, _forwardEvent = new WiredEvent().ShowsToast("session_lost") };

    private static SceneObject WayOn(SceneObject panel)
    {
        var loader = new SingleSceneLoader { _targetScene = SceneIndex.Garage, _fadeDuration = Variables.SceneFade };
        var ready = new VoidEventBinder { _event = Variables.AccountReady };
        ready._forwardEvent.Wire(panel, static done => done.Active = false).Wire(loader, static garage => garage.Load());
        return new SceneObject("Way on").With(loader, ready);
    }
}
