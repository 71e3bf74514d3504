/*
 * Parses the JSON that a derived class passes to the constructor into one ActionSet and forwards
 * its own members to it, so the set holds the state. A derived class such as InputAxes then looks
 * its actions up with FindAction, and Dispose ends the set along with this object.
 */
using System.Collections;

namespace Kandimor.Host.Input;

/// <summary>The base of a class that owns an action set and offers its maps under their own names.</summary>
public abstract class TypedActions(string json) : IEnumerable<MappedAction>, IDisposable
{
    /// <summary>
    /// The initializer runs before the body of a derived constructor, which can therefore already
    /// look up actions.
    /// </summary>
    public ActionSet Set { get; } = ActionSet.Parse(json);

    public ActionBinding? BindingMask { get => Set.BindingMask; set => Set.BindingMask = value; }

    public IReadOnlySet<DeviceKind>? Devices { get => Set.Devices; set => Set.Devices = value; }

    public IReadOnlyList<string> ControlSchemes => Set.ControlSchemes;

    public IEnumerable<ActionBinding> Bindings => Set.Bindings;

    public bool Contains(MappedAction action) => Set.Contains(action);

    public void Enable() => Set.Enable();

    public void Disable() => Set.Disable();

    public MappedAction? FindAction(string nameOrId, bool throwIfNotFound = false) => Set.FindAction(nameOrId, throwIfNotFound);

    public int FindBinding(ActionBinding mask, out MappedAction? action) => Set.FindBinding(mask, out action);

    public IEnumerator<MappedAction> GetEnumerator() => Set.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Dispose()
    {
        Set.Dispose();
        GC.SuppressFinalize(this);
    }
}
