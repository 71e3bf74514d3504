namespace Vorlanix.Categories.UI;

/// <summary>Connects the scene's selector to its presenter, a frame after the start so that both may be built in it.</summary>
public sealed class MVPInitializer : Component
{
    private Presenter _presenter = null!;

    public void UpdatePresenter(HostObject[] models) => _presenter.PresentObjects([.. models]);

    protected override void OnStart() => StartRoutine(Connect());

    private IEnumerator<Wait> Connect()
    {
        yield return Wait.NextFrame;
        if (SceneDirector.Find<ModelSelector>() is not { } selector || SceneDirector.Find<Presenter>() is not { } presenter)
            throw new InvalidOperationException($"{this} needs a selector and a presenter in the scene.");

        _presenter = presenter;
        UpdatePresenter(selector.Models);
        selector.OnUpdated += UpdatePresenter;
    }
}
