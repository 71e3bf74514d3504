/*
 * Follows one pointer from press to release and decides which objects hear about it. Press picks
 * the objects to be pressed, clicked and dragged from what lies under the pointer, and they are
 * remembered until Release clears them. Move updates the hover, reports the movement and may begin
 * a drag, which can take the press and the click away from other objects. Press and Release both
 * run Move first, so they act on the current position and hit object.
 */
using static Kandimor.Host.UI.PointerDelivery;

namespace Kandimor.Host.UI;

/// <summary>Turns the presses and moves of one pointer into hovers, clicks and drags.</summary>
internal sealed class PointerGesture(int id)
{
    private const float DragThresholdPixels = 8;

    private readonly PointerEvent _pointer = new(id);
    private readonly List<SceneObject> _hovered = [];
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private bool _hasWandered;

    public SceneObject? Hit => _pointer.Hit;

    public void Press(Vector2 position)
    {
        Move(position);
        (_pointer.PressPosition, _pointer.PressedAt) = (position, InputQueue.Moment);
        // Chosen before Down is sent, so that a listener which hands the drag to another object is
        // not overruled.
        _pointer.Dragged = Nearest(Hit, PointerPhase.Drag);
        _hasWandered = false;
        _clickable = Nearest(Hit, PointerPhase.Click);
        // An object that hears only Up still has to be remembered, or it would miss the end of its
        // press.
        _pressed = Nearest(Hit, PointerPhase.Down) ?? Nearest(Hit, PointerPhase.Up);
        Focus.FollowPointer(Hit);
        Send(_pressed, PointerPhase.Down, _pointer);
    }

    public void Move(Vector2 position)
    {
        (_pointer.Delta, _pointer.Position) = (position - _pointer.Position, position);
        // Comes before the early return, since objects can appear or leave under a pointer that
        // has not moved.
        RefreshHover();
        if (_pointer.Delta == Vector2.Zero)
            return;

        // Stays set until the next press: going 10 pixels out and back still counts as wandering.
        // A move of (5, 5) is about 7.1 pixels and does not.
        _hasWandered |= Vector2.Distance(position, _pointer.PressPosition) >= DragThresholdPixels;
        var under = Nearest(Hit, PointerPhase.Move);
        Send(under, PointerPhase.Move, _pointer);
        if (_pressed != under)
            Send(_pressed, PointerPhase.Move, _pointer);
        Drag();
    }

    public void Release(Vector2 position)
    {
        Move(position);
        Send(_pressed, PointerPhase.Up, _pointer);

        // A control that sank or slid away under a still pointer is clicked all the same, unless it appeared anew meanwhile.
        var isSamePlace = !_hasWandered || Nearest(Hit, PointerPhase.Click) == _clickable;
        // Without a Selectable the result is null, which passes; only an explicit false blocks the
        // click.
        var wasThere = _clickable?.Find<Selectable>()?.AppearedBefore(_pointer.PressedAt) != false;
        if (isSamePlace && wasThere)
            Send(_clickable, PointerPhase.Click, _pointer);

        // Drop and DragEnd go out before the state is cleared, so listeners can still read the
        // dragged object.
        if (_pointer.IsDragging)
        {
            Send(Nearest(Hit, PointerPhase.Drop), PointerPhase.Drop, _pointer);
            Send(_pointer.Dragged, PointerPhase.DragEnd, _pointer);
        }

        (_pressed, _clickable, _pointer.Dragged, _pointer.IsDragging) = (null, null, null, false);
        // A lifted finger is no longer over anything, while the mouse keeps its hover.
        if (id != Mouse.PointerId)
            HoverOver(null);
    }

    public void TurnWheel(Vector2 notches)
    {
        RefreshHover();
        _pointer.Wheel = notches;
        Send(Nearest(Hit, PointerPhase.Wheel), PointerPhase.Wheel, _pointer);
    }

    public void RefreshHover() => HoverOver(Pointers.HitTest(_pointer.Position));

    private void HoverOver(SceneObject? hit)
    {
        if (hit == Hit)
            return;

        _pointer.Hit = hit;
        // Runs backwards because entries are removed on the way. Going from one child to its
        // sibling, the first child hears Exit and the sibling Enter, while their parent stays in
        // the list and hears neither.
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var left = _hovered[i];
            if (hit is not null && hit.IsWithin(left))
                continue;

            _hovered.RemoveAt(i);
            Send(left, PointerPhase.Exit, _pointer);
        }

        for (var entered = hit; entered is not null; entered = entered.Parent)
        {
            if (_hovered.Contains(entered))
                continue;

            _hovered.Add(entered);
            Send(entered, PointerPhase.Enter, _pointer);
        }
    }

    private void Drag()
    {
        if (_pointer.Dragged is null)
            return;

        // The threshold only tells a drag from a click, so a slider or a stick follows from the first pixel.
        var followsAtOnce = _pointer.Dragged == _pressed && _clickable is null;
        if (!_pointer.IsDragging && (_hasWandered || followsAtOnce))
            BeginDrag();
        // Checked again after BeginDrag, so the move that starts a drag also delivers its first
        // Drag.
        if (_pointer.IsDragging)
            Send(_pointer.Dragged, PointerPhase.Drag, _pointer);
    }

    private void BeginDrag()
    {
        _pointer.IsDragging = true;
        Send(_pointer.Dragged, PointerPhase.DragBegin, _pointer);
        // An object that is both dragged and clickable can still be clicked on release.
        if (_clickable != _pointer.Dragged)
            _clickable = null;
        if (_pressed == _pointer.Dragged)
            return;

        // Another object took the drag, so the press ends here, and clearing it prevents a second
        // Up on release. A click listener inside a ScrollView thus gets Up but no Click once the
        // pointer has wandered.
        Send(_pressed, PointerPhase.Up, _pointer);
        _pressed = null;
    }
}
