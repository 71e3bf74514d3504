using Vorlanix.UI.Presenter;

namespace Vorlanix.Categories.UI;

/// <summary>Shows a set of objects in all its views, and remembers the way back.</summary>
public sealed class Presenter : Component
{
    internal IPresenter[] _presenters = [];

    private readonly Stack<object[]> _history = [];
    private object[]? _current;

    public int HistoryCount => _history.Count;

    public void PresentObjects(object[] objects)
    {
        if (_current is not null)
            _history.Push(_current);
        PresentObjectsWithoutHistory(objects);
    }

    public void PresentObjectsWithoutHistory(object[] objects)
    {
        foreach (var view in _presenters)
        {
            view.BeginPresentation();
            foreach (var shown in objects)
                view.PresentObject(shown);
            view.EndPresentation();
        }
        _current = objects;
    }

    /// <summary>Goes back to the set before, forgetting the current one.</summary>
    public void Previous()
    {
        if (_history.Count == 0)
            return;
        PresentObjectsWithoutHistory(_history.Peek());
        _history.Pop();
    }
}
