/*
 * Builds live actions from one map of the parsed document, giving each the sources made from its
 * own binding rows. The map stores no enabled flag: it asks its actions, and switching it switches
 * each of them.
 */
namespace Kandimor.Host.Input;

/// <summary>A named group of actions that are enabled together.</summary>
public sealed class ActionMap
{
    internal ActionMap(ActionSet set, ActionSetDocument.Map definition)
    {
        (Name, Bindings) = (definition.Name, definition.Bindings);
        Actions = [.. definition.Actions.Select(action => new MappedAction(set, action, [.. SourcesOf(action.Name)]))];
    }

    public string Name { get; }

    public IReadOnlyList<MappedAction> Actions { get; }

    public IReadOnlyList<ActionBinding> Bindings { get; }

    public bool Enabled => Actions.Any(action => action.Enabled);

    /// <exception cref="KeyNotFoundException">The map has no such action.</exception>
    public MappedAction this[string name] =>
        Actions.FirstOrDefault(action => action.Name == name)
        ?? throw new KeyNotFoundException($"The map \"{Name}\" has no action \"{name}\".");

    public void Enable()
    {
        foreach (var action in Actions)
            action.Enable();
    }

    public void Disable()
    {
        foreach (var action in Actions)
            action.Disable();
    }

    /// <summary>
    /// A composite owns the unbroken run of part rows right after its head, so row order matters:
    /// in head, up, down, jump, the head takes up and down, and jump starts a source of its own.
    /// </summary>
    private IEnumerable<ActionSource> SourcesOf(string action) =>
        from row in Bindings.Index()
        where row.Item.Action == action && !row.Item.IsPartOfComposite
        select new ActionSource(row.Item, Bindings.Skip(row.Index + 1).TakeWhile(part => part.IsPartOfComposite));
}
