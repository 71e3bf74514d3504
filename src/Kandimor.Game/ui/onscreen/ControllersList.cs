/*
 * Rebuilds its buttons from scratch when the shared list gains or loses an entry while this is
 * enabled. OnEnable subscribes, creates the rows, then announces the first entry or that there is
 * none; OnDisable unsubscribes and destroys the rows. Later changes to the list redraw the buttons
 * without announcing a choice.
 */
namespace Vorlanix.UI.InputSystem;

/// <summary>A button for each entry of a shared list, copied from the child "Template"; it opens with the first chosen.</summary>
public sealed class ControllersList : Component
{
    internal SharedList<string> _controllers = null!;
    internal WiredEvent<string> _onSelected = new();
    internal WiredEvent _onNoneSelected = new();

    /// <summary>
    /// Holds the copies only, so that clearing the rows spares the template, which shares their
    /// parent.
    /// </summary>
    private readonly List<SceneObject> _instances = [];
    private SceneObject _template = null!;

    protected override void OnCreate() => _template = Object.Child("Template")!.Inactive();

    protected override void OnEnable()
    {
        _controllers.Added.Register(Refresh);
        _controllers.Removed.Register(Refresh);
        Refresh();
        if (_controllers.Count == 0)
            _onNoneSelected.Invoke();
        else
            _onSelected.Invoke(_controllers[0]);
    }

    protected override void OnDisable()
    {
        _controllers.Added.Unregister(Refresh);
        _controllers.Removed.Unregister(Refresh);
        DestroyRows();
    }

    private void Refresh()
    {
        DestroyRows();
        _instances.AddRange(_controllers.Select(AddRow));
    }

    private SceneObject AddRow(string id)
    {
        var row = _template.Instantiate(Object).Named(id);
        // The template was made inactive in OnCreate, so its copy has to be switched on.
        row.Active = true;
        row.FindBelow<Label>()?.Text = id;
        row.FindBelow<Button>()?.Clicked.AddListener(() => _onSelected.Invoke(id));
        return row;
    }

    private void DestroyRows()
    {
        _instances.ForEach(static row => row.Destroy());
        _instances.Clear();
    }
}
