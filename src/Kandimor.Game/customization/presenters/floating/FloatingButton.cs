using Vorlanix.UI;

namespace Vorlanix.Customization.UI;

/// <summary>A callout on a point of its object, whose label is one world unit away.</summary>
public sealed class FloatingButton : Component, IFloatingButton, IDebugDrawing
{
    private const float MarkRadius = 0.05f;

    private static readonly Vector3 LabelSize = new(0.5f, 0.1f, 0.01f);

    internal TagAsset? _tag;
    internal TagAsset? _targetTag;
    internal Vector3 _origin;

    /// <summary>Euler degrees that turn the object's x axis towards the label.</summary>
    internal Vector3 _rotation;

    public TagAsset? Tag { get => _tag; set => _tag = value; }
    public TagAsset? TargetTag => _targetTag;
    public Vector3 Origin => Object.PointToWorld(_origin);
    public Vector3 Target => Origin + Object.Heading(_rotation);

    public void DrawDebug(DebugLines lines)
    {
        lines.Sphere(Origin, MarkRadius);
        lines.Line(Origin, Target);
        lines.Box(new Bounds(Target, LabelSize));
    }
}
