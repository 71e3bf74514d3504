namespace Vorlanix.Customization.UI;

/// <summary>Hands its presenters the target's components that carry the current tag, and remembers the way back.</summary>
public sealed class PresenterController : Component
{
    internal ObjectPresenter[] _presenters = [];
    internal Reference<SceneObject?>? _target;
    internal TagAsset? _tag;

    /// <summary>Carries the tag that is being left.</summary>
    internal WiredEvent<TagAsset?> _beforeRefresh = new();

    internal WiredEvent<TagAsset?> _afterRefresh = new();

    private readonly List<TagAsset?> _tags = [];

    public SceneObject? Target { get => _target?.Value; set => (_target ??= new()).Value = value; }
    public TagAsset? Tag => _tag;

    /// <summary>The tags that were left, each once and the oldest first.</summary>
    public TagAsset?[] PreviousTags => [.. _tags];

    public WiredEvent<TagAsset?> BeforeRefresh => _beforeRefresh;
    public WiredEvent<TagAsset?> AfterRefresh => _afterRefresh;

    public void Refresh() => Refresh(_tag);

    public void Refresh(TagAsset? tag)
    {
        if (!_tags.Contains(_tag))
            _tags.Add(_tag);

        _beforeRefresh.Invoke(_tag);
        SilentRefresh(tag);
        _afterRefresh.Invoke(_tag);
    }

    public void SilentRefresh() => SilentRefresh(_tag);

    /// <summary>Presents a tag without history or events.</summary>
    public void SilentRefresh(TagAsset? tag)
    {
        _tag = tag;
        if (_target is null)
            return;

        var target = Target.OrNull();
        foreach (var presenter in _presenters)
            presenter.StartPresentation(this, target);
        foreach (var tagged in target?.FindAllBelow<ITaggedObject>().FindAll(candidate => candidate.Tag == tag) ?? [])
            Array.ForEach(_presenters, presenter => presenter.PresentObject(tagged));
        foreach (var presenter in _presenters)
            presenter.EndPresentation();
    }

    public void Previous()
    {
        if (_tags.Count == 0)
            return;

        SilentRefresh(_tags[^1]);
        _tags.RemoveAt(_tags.Count - 1);
    }

    protected override void OnStart() => SilentRefresh();
}
