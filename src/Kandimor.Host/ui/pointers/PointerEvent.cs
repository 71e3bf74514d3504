namespace Kandimor.Host.UI;

/// <summary>The mouse or one finger, as listeners see it. Positions are window pixels with y up.</summary>
public sealed class PointerEvent(int id)
{
    public int Id { get; } = id;

    public Vector2 Position { get; internal set; }

    /// <summary>How far the last move went.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The <see cref="InputQueue.Moment"/> at which the press began.</summary>
    public long PressedAt { get; internal set; }

    /// <summary>The notches of the last turn of the wheel.</summary>
    public Vector2 Wheel { get; internal set; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Hit { get; internal set; }

    /// <summary>The object that gets the drag; a listener may hand it to another.</summary>
    public SceneObject? Dragged { get; set; }

    public bool IsDragging { get; internal set; }
}
