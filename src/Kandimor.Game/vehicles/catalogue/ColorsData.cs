/*
 * Stores the colour slots and, while _editing is set, draws each one's anchor, callout line and
 * label box in the object's own space.
 */
using ColorSettings = global::Vehicles.VehicleCustManagerOld.ColorSettings;

namespace Game.Vehicles;

/// <summary>The colour slots of a graphic.</summary>
public sealed class ColorsData : Component, IDebugDrawing
{
    private const float AnchorRadius = 0.05f;

    private static readonly Color CalloutColor = Color.Rgb(0xFFEB04);
    private static readonly Vector3 LabelSize = new(0.3f, 0.1f, 0);

    /// <summary>Whether the debug overlay shows where each slot's callout goes.</summary>
    internal bool _editing;

    public ColorSettings[] Colors { get; set; } = [];

    void IDebugDrawing.DrawDebug(DebugLines lines)
    {
        if (!_editing)
            return;

        (lines.Color, lines.Space) = (CalloutColor, Object.ToWorld);
        foreach (var slot in Colors)
        {
            // The label sits dist away from pos, along +Y when rot is 0: pos (1, 0) with dist 2
            // gives (1, 2).
            var label = slot.pos + new Vector2(0, slot.dist).RotatedBy(slot.rot);
            lines.Sphere(slot.pos.WithZ(0), AnchorRadius);
            lines.Line(slot.pos.WithZ(0), label.WithZ(0));
            lines.Box(new Bounds(label.WithZ(0), LabelSize));
        }
    }
}
