using Game.Others;

namespace Vehicles;

// The colour slots and the anchors of their callouts.
public partial class VehicleCustManagerOld
{
    private const string ColorPointsName = "Color Points";

    internal ColorSettings[] _colors = [];

    private readonly Dictionary<string, SceneObject> _colorPoints = [];

    public ColorSettings[] Colors => _colors;

    /// <summary>Paints every active colourable object under the root with the last slot of its tag.</summary>
    public void UpdateColors(SceneObject root)
    {
        foreach (var colorable in root.FindAllBelow<ColorableObject>())
        {
            if (Array.FindLast(_colors, slot => slot.tag == colorable.colorTag) is { } slot)
                colorable.SetColor(slot.Paint);
        }
    }

    /// <summary>The anchor of a slot's callout: its up axis is the leader line, and its y scale that line's length.</summary>
    public SceneObject GetColorPoint(int slotIndex)
    {
        var slot = _colors[slotIndex];
        if (_colorPoints.TryGetValue(slot.tag, out var point))
            return point;

        var holder = Object.Child(ColorPointsName) ?? new SceneObject(ColorPointsName).Spawn(Object);
        return _colorPoints[slot.tag] =
            new SceneObject(slot.tag).At(slot.pos).Rotated(0, 0, slot.rot).Scaled(1, slot.dist).Spawn(holder);
    }

    private void ReadColors(OrderedDictionary<string, ColorBytes> colors)
    {
        foreach (var (tag, color) in colors)
            Array.Find(_colors, slot => slot.tag == tag)?.color = color;
    }

    private OrderedDictionary<string, ColorBytes> WriteColors() =>
        new(_colors.DistinctBy(slot => slot.tag).Select(slot => KeyValuePair.Create(slot.tag, slot.color.ToBytes())));
}
