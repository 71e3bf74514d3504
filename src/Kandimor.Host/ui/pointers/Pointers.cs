namespace Kandimor.Host.UI;

/// <summary>Routes the mouse and the fingers to the objects under them.</summary>
public static class Pointers
{
    private static readonly Dictionary<int, PointerGesture> Gestures = [];

    /// <summary>The topmost object under the mouse.</summary>
    public static SceneObject? Hovered => Gestures.GetValueOrDefault(Mouse.PointerId)?.Hit;

    /// <summary>Where the mouse or a finger last moved, pressed or let go.</summary>
    public static Vector2 LatestPosition { get; internal set; }

    internal static List<WorldPicker> Pickers { get; } = [];

    /// <summary>The object that a press at this window pixel would land on: the interface first, then the world.</summary>
    public static SceneObject? HitTest(Vector2 position)
    {
        var hit = UiCanvas.Pick(position)?.Object;
        for (var i = 0; hit is null && i < Pickers.Count; i++)
            hit = Pickers[i].Pick(position);
        return hit;
    }

    internal static void Route(in InputEvent input)
    {
        if (!Gestures.TryGetValue(input.PointerId, out var gesture))
            Gestures[input.PointerId] = gesture = new PointerGesture(input.PointerId);

        switch (input.Kind)
        {
            case InputEventKind.PointerDown: gesture.Press(input.Value); break;
            case InputEventKind.PointerMove: gesture.Move(input.Value); break;
            case InputEventKind.PointerUp: gesture.Release(input.Value); break;
            case InputEventKind.Wheel: gesture.TurnWheel(input.Value); break;
        }
    }

    /// <summary>Things appear and move under a mouse that lies still.</summary>
    internal static void RefreshHover() => Gestures.GetValueOrDefault(Mouse.PointerId)?.RefreshHover();

    internal static void Reset() => Gestures.Clear();
}
