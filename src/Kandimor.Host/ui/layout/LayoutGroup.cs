/*
 * Keeps the list of children that a layout works on, and adds padding around what a subclass
 * measures. UiLayout calls Measure for the wanted size and Arrange once for each axis, width
 * first; both refresh the list before handing it to the subclass. The same refresh runs when
 * UiLayout reads IsStale, so a changed set of children is noticed without anyone reporting it.
 */
namespace Kandimor.Host.UI;

/// <summary>Places the active children of its rectangle.</summary>
public abstract class LayoutGroup : LayoutDriver, ILayoutContent
{
    private readonly List<UiRect> _members = [];

    public Insets Padding { get; set => Change(ref field, value); }

    public Alignment Align { get; set => Change(ref field, value); }

    internal override bool IsStale
    {
        get
        {
            // This must precede the base check, because a changed list clears the settled size and
            // so makes that check true.
            RefreshMembers();
            return base.IsStale;
        }
    }

    public LayoutSize Measure(LayoutAxis axis)
    {
        RefreshMembers();
        return MeasureMembers(_members, axis) + LayoutSize.Exactly(axis.Of(Padding.Total));
    }

    internal override void Arrange(LayoutAxis axis)
    {
        RefreshMembers();
        ArrangeMembers(_members, axis);
    }

    protected abstract LayoutSize MeasureMembers(List<UiRect> members, LayoutAxis axis);

    protected abstract void ArrangeMembers(List<UiRect> members, LayoutAxis axis);

    /// <summary>The room inside the padding.</summary>
    protected float Room(LayoutAxis axis) => axis.Of(Area.Size - Padding.Total);

    /// <summary>Where content of that size starts, measured from the left or the top edge.</summary>
    protected float StartOf(float size, LayoutAxis axis) =>
        axis.Pick(Padding.Left, Padding.Top) + (Room(axis) - size) * axis.Of(Align.Lead);

    /// <summary>Notices children that came, went or changed places.</summary>
    private void RefreshMembers()
    {
        var count = 0;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            var child = Object.Children[i];
            if (!UiLayout.TakesPart(child) || (child.Find<UiRect>() is null && child.Find<UiComponent>() is null))
                continue;

            var member = child.Rect;
            // The old list is compared in place. If it holds A, B, C and B is now inactive, C
            // fails to match at index 1, so B and C are dropped, C is added again and the layout
            // turns stale.
            if (count == _members.Count || _members[count] != member)
            {
                DropMembersFrom(count);
                _members.Add(member);
            }

            count++;
        }

        if (count < _members.Count)
            DropMembersFrom(count);
    }

    private void DropMembersFrom(int index)
    {
        _members.RemoveRange(index, _members.Count - index);
        MarkStale();
    }
}
