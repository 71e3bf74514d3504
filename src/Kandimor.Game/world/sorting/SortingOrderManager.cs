/*
 * Walks down from its own object, moving each renderer by the change in offset, and leaves a
 * nested manager to shift its own subtree.
 */
namespace Game.Others;

/// <summary>Shifts the sorting order of every renderer of its tree by an offset.</summary>
public sealed class SortingOrderManager : Component
{
    internal int m_currentOffset;

    public int currentOffset
    {
        get => m_currentOffset;
        set
        {
            Shift(Object, value);
            // Stored after the walk, which still needs the old offset: going from 10 to 15 adds 5.
            m_currentOffset = value;
        }
    }

    private void Shift(SceneObject member, int offset)
    {
        if (member != Object && member.Find<SortingOrderManager>() is { } nested)
        {
            nested.currentOffset = offset;
            return;
        }

        member.Find<Renderer>()?.SortingOrder += offset - m_currentOffset;
        foreach (var child in member.Children)
            Shift(child, offset);
    }
}
