namespace Vorlanix.Binders;

/// <summary>Shows one button for each text of a shared list.</summary>
public sealed class UIStringListDisplay : Component
{
    internal SharedList<string>? _stringList;
    internal Template _itemPrefab = null!;
    internal SceneObject _content = null!;

    /// <summary>Whether the texts are file paths, of which only the name is shown.</summary>
    internal bool _isPath;
    internal WiredEvent<string> _onItemClicked = new();

    private SharedEvent[] ListEvents => _stringList is { } list ? [list.Added, list.Removed, list.Cleared] : [];

    protected override void OnEnable()
    {
        foreach (var change in ListEvents)
            change.Register(Refresh);
        Refresh();
    }

    protected override void OnDisable()
    {
        foreach (var change in ListEvents)
            change.Unregister(Refresh);
    }

    private void Refresh()
    {
        _content.DestroyChildren();
        foreach (var text in _stringList ?? [])
        {
            var item = _itemPrefab.Instantiate(_content);
            item.FindBelow<Label>()?.Text = _isPath ? Path.GetFileName(text) : text;
            item.FindBelow<Button>()?.Clicked.AddListener(() => _onItemClicked.Invoke(text));
        }
    }
}
