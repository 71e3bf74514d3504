namespace Vorlanix.UI;

/// <summary>A callout: a labelled button pinned to a point of the world.</summary>
public interface IAnchoredButton
{
    string Name { get; }

    /// <summary>The world point that the leader line starts from.</summary>
    Vector3 Origin { get; }

    /// <summary>The world point where the label sits.</summary>
    Vector3 Destination { get; }

    bool IsValid { get; }

    void Select();
}
