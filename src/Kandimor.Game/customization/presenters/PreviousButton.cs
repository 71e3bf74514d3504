namespace Vorlanix.Customization.UI;

/// <summary>Keeps the button on its object usable exactly while there is a tag to go back to.</summary>
public sealed class PreviousButton : Component
{
    internal PresenterController? _presenter;

    private Button _button = null!;

    public void Back()
    {
        _presenter!.Previous();
        UpdateButton();
    }

    protected override void OnStart()
    {
        _presenter ??= SceneDirector.Find<PresenterController>()!;
        _button = Get<Button>();
        _presenter.BeforeRefresh.AddListener(TagChanged);
        UpdateButton();
    }

    protected override void OnDestroy() => _presenter?.BeforeRefresh.RemoveListener(TagChanged);

    private void TagChanged(TagAsset? left) => UpdateButton();

    private void UpdateButton() => _button.Interactable = _presenter!.PreviousTags.Length > 0;
}
