namespace Kandimor.Host.Scenes;

/// <summary>
/// An event with two lists of listeners. Wired ones are part of the content: a target and a static lambda, so that a clone's
/// listeners point into the clone. Those added at run time are called after them and are not cloned.
/// </summary>
public abstract class WiredEventBase
{
    private protected (object Target, Delegate Call)[] Wires { get; private set; } = [];

    public int WiredCount => Wires.Length;

    private protected void AddWire(object target, Delegate call)
    {
        ArgumentNullException.ThrowIfNull(target);
        Wires = [.. Wires, (target, call)];
    }

    internal WiredEventBase Copy(CloneMap map)
    {
        var copy = (WiredEventBase)MemberwiseClone();
        copy.RemoveAllListeners();
        if (Wires.Length > 0)
            copy.Wires = new (object, Delegate)[Wires.Length];

        // Copying a target may lead back to this event, which must be known by then.
        map.Add(this, copy);
        for (var i = 0; i < Wires.Length; i++)
            copy.Wires[i] = (map.Copy(Wires[i].Target)!, Wires[i].Call);
        return copy;
    }

    /// <summary>Removes the listeners added at run time; the wired ones stay.</summary>
    public abstract void RemoveAllListeners();
}
