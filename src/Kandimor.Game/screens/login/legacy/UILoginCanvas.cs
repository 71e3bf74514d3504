using Kandimor.Shared;
using static Game.Managers.BackendManager;

namespace UI;

/// <summary>The canvas of the legacy login panel, which hides once an account with a name is logged in.</summary>
public sealed class UILoginCanvas : Component
{
    // For a scene that opens with an intro; the canvas does not read them.
    public SoundSource? themeMusic;
    public SceneObject? introScene;
    public bool canvasAllowedOnIntro;

    internal Label gameVersion = null!;
    internal WiredEvent _onHidden = new();

    public void Hide()
    {
        Object.Active = false;
        _onHidden.Invoke();
    }

    protected override void OnEnable() => OnLoginFinishedEvent += OnLoginFinished;

    protected override void OnStart() => gameVersion.Text = GameVersion.Text;

    protected override void OnDisable() => OnLoginFinishedEvent -= OnLoginFinished;

    private void OnLoginFinished(object? sender, LoadingResult outcome)
    {
        if (outcome.result is Results.None or Results.Completed && DisplayName.Length > 0)
            Hide();
    }
}
