namespace Vorlanix.Customization.UI;

/// <summary>A callout that is shown under its own tag and opens another.</summary>
public interface IFloatingButton : ITaggedObject
{
    TagAsset? TargetTag { get; }

    /// <summary>The world point that the leader line starts from.</summary>
    Vector3 Origin { get; }

    /// <summary>The world point where the label sits.</summary>
    Vector3 Target { get; }
}
