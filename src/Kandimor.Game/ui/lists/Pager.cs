namespace UI;

/// <summary>Shows the page buttons of a list while it has several pages, and dims those that lead nowhere.</summary>
public sealed class Pager : Component
{
    internal UIPagedContent _list = null!;
    internal SceneObject _bar = null!;
    internal Button _previous = null!;
    internal Button _next = null!;

    protected override void OnEndOfFrame()
    {
        _bar.Active = _list.maxPagesCount > 1;
        _previous.Interactable = _list.currentPage > 0;
        _next.Interactable = _list.HasNextPage;
    }
}
