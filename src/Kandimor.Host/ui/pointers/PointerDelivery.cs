/*
 * Connects pointer phases to the components that can hear them. PointerGesture first asks Nearest
 * for the object that should receive a phase, then passes that object to Send, which tells its
 * listeners in component order. Hears decides who listens and Tell makes the matching call, so the
 * two must agree on every phase. No state is kept between calls.
 */
namespace Kandimor.Host.UI;

/// <summary>Finds who listens to a phase, and tells them.</summary>
internal static class PointerDelivery
{
    /// <summary>The object itself or its nearest ancestor with a listener.</summary>
    public static SceneObject? Nearest(SceneObject? start, PointerPhase phase)
    {
        // The search stops at the first object that listens, so ancestors above it are not told
        // unless the caller sends to them as well.
        var candidate = start;
        while (candidate is not null && !Listens(candidate, phase))
            candidate = candidate.Parent;
        return candidate;
    }

    public static bool Listens(SceneObject target, PointerPhase phase)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (Hears(target.Components[i], phase))
                return true;
        }

        return false;
    }

    /// <summary>Tells every listener on the object; an exception ends only its own listener.</summary>
    public static void Send(SceneObject? target, PointerPhase phase, PointerEvent pointer)
    {
        // A null target makes the count null and the comparison false, so callers may pass the
        // result of a failed search.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            var component = target.Components[i];
            // Asked right before each call, so a component that an earlier listener made no longer
            // live is skipped. The static lambda cannot capture variables, hence the tuple.
            if (Hears(component, phase))
                Guard.Run((component, phase, pointer), static call => Tell(call.component, call.phase, call.pointer));
        }
    }

    /// <summary>
    /// The trigger arm comes first because a PointerTrigger listens only to phases it has entries
    /// for, whatever interfaces exist. The last arm covers DragBegin, Drag and DragEnd; a new phase
    /// without its own arm would be taken for a drag.
    /// </summary>
    private static bool Hears(Component component, PointerPhase phase) => component.IsLive && phase switch
    {
        _ when component is PointerTrigger trigger => trigger.Hears(phase),
        PointerPhase.Enter or PointerPhase.Exit => component is IHoverListener,
        PointerPhase.Down => component is IPointerDownListener,
        PointerPhase.Up => component is IPointerUpListener,
        PointerPhase.Click => component is IClickListener,
        PointerPhase.Move => component is IPointerMoveListener,
        PointerPhase.Drop => component is IDropListener,
        PointerPhase.Wheel => component is IWheelListener,
        _ => component is IDragListener,
    };

    private static void Tell(Component component, PointerPhase phase, PointerEvent pointer)
    {
        // A pair without a case is dropped silently, so a new phase needs a case here too. A
        // trigger found for Drag may have only a begin or end event, and then raising Drag does
        // nothing.
        switch (phase, component)
        {
            case (_, PointerTrigger trigger): trigger.Raise(phase, pointer); break;
            case (PointerPhase.Enter, IHoverListener listener): listener.OnPointerEnter(pointer); break;
            case (PointerPhase.Exit, IHoverListener listener): listener.OnPointerExit(pointer); break;
            case (PointerPhase.Down, IPointerDownListener listener): listener.OnPointerDown(pointer); break;
            case (PointerPhase.Up, IPointerUpListener listener): listener.OnPointerUp(pointer); break;
            case (PointerPhase.Click, IClickListener listener): listener.OnClick(pointer); break;
            case (PointerPhase.Move, IPointerMoveListener listener): listener.OnPointerMove(pointer); break;
            case (PointerPhase.DragBegin, IDragListener listener): listener.OnDragBegin(pointer); break;
            case (PointerPhase.Drag, IDragListener listener): listener.OnDrag(pointer); break;
            case (PointerPhase.DragEnd, IDragListener listener): listener.OnDragEnd(pointer); break;
            case (PointerPhase.Drop, IDropListener listener): listener.OnDrop(pointer); break;
            case (PointerPhase.Wheel, IWheelListener listener): listener.OnWheel(pointer); break;
        }
    }
}
