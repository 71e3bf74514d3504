namespace Kandimor.Host.UI;

/// <summary>Raises wired events for pointer phases. A phase that nobody asked for passes on to the parents.</summary>
public sealed class PointerTrigger : Component
{
    internal List<Entry> _entries = [];

    /// <summary>The event of a phase, made on first use.</summary>
    public WiredEvent<PointerEvent> this[PointerPhase phase]
    {
        get
        {
            if (EventOf(phase) is null)
                _entries.Add(new Entry { Phase = phase });
            return EventOf(phase)!;
        }
    }

    public void Clear() => _entries.Clear();

    internal bool Hears(PointerPhase phase) =>
        EventOf(phase) is not null
        || (phase == PointerPhase.Drag && (Hears(PointerPhase.DragBegin) || Hears(PointerPhase.DragEnd)));

    internal void Raise(PointerPhase phase, PointerEvent pointer) => EventOf(phase)?.Invoke(pointer);

    private WiredEvent<PointerEvent>? EventOf(PointerPhase phase)
    {
        foreach (var entry in _entries)
        {
            if (entry.Phase == phase)
                return entry.Event;
        }

        return null;
    }

    internal sealed class Entry
    {
        public PointerPhase Phase;
        public WiredEvent<PointerEvent> Event = new();
    }
}
