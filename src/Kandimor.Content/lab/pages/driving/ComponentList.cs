using Vorlanix.UI.Presenter;

namespace Kandimor.Content.Lab;

/// <summary>A view that names the types of the objects presented to it.</summary>
internal sealed class ComponentList : Component, IPresenter
{
    private readonly List<string> _names = [];

    public void BeginPresentation() => _names.Clear();

    public void PresentObject(object obj) => _names.Add(obj.GetType().Name);

    public void EndPresentation() => Get<Label>().Text = _names.Count == 0 ? "Click an exhibit." : string.Join(", ", _names);
}
