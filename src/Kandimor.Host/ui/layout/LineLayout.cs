/*
 * Measures and places children in a line along the axis given to the constructor. Along that axis
 * their sizes add up with spacing between them; across it the largest one counts and each child is
 * placed on its own. Wanted supplies the sizes for both measuring and arranging, while ShareOf
 * brings in the stretch options only when arranging.
 */
namespace Kandimor.Host.UI;

/// <summary>Lines children up: each gets its least size, then its preferred size, then its share of what is left.</summary>
public abstract class LineLayout(LayoutAxis direction) : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Whether the layout sets its children's widths; if not, they keep their own.</summary>
    public bool SizesWidth { get; set => Change(ref field, value); } = true;

    /// <summary>Whether the layout sets its children's heights; if not, they keep their own.</summary>
    public bool SizesHeight { get; set => Change(ref field, value); } = true;

    /// <summary>Makes every child flexible in width.</summary>
    public bool StretchWidth { get; set => Change(ref field, value); }

    /// <summary>Makes every child flexible in height.</summary>
    public bool StretchHeight { get; set => Change(ref field, value); }

    protected override LayoutSize MeasureMembers(List<UiRect> members, LayoutAxis axis)
    {
        // There is one gap fewer than there are children; the lower bound keeps an empty line from
        // getting a negative size.
        var total = axis == direction ? LayoutSize.Exactly(Spacing * Math.Max(members.Count - 1, 0)) : default;
        foreach (var member in members)
            total = axis == direction ? total + Wanted(member, axis) : LayoutSize.Max(total, Wanted(member, axis));
        return total;
    }

    protected override void ArrangeMembers(List<UiRect> members, LayoutAxis axis)
    {
        if (axis == direction)
            ArrangeAlong(members);
        else
            ArrangeAcross(members, axis);
    }

    private void ArrangeAlong(List<UiRect> members)
    {
        var total = MeasureMembers(members, direction);
        float shares = 0;
        foreach (var member in members)
            shares += ShareOf(Wanted(member, direction), direction);

        var room = Room(direction);
        // How far all children grow together from least to preferred size. With totals of 100 and
        // 200 and a room of 150 it is 0.5; below 100 it stays 0 and the children overflow.
        var comfort = total.Preferred > total.Min ? Math.Clamp((room - total.Min) / (total.Preferred - total.Min), 0, 1) : 1;
        var spare = Math.Max(room - total.Preferred, 0);
        float perShare = shares > 0 ? spare / shares : 0;
        // Flexible children use up the spare room, so the line starts at the padding. Without them
        // only the smaller of room and preferred total is occupied, and the alignment shifts that
        // block.
        var next = StartOf(shares > 0 ? room : room - spare, direction);
        foreach (var member in members)
        {
            var wanted = Wanted(member, direction);
            var size = float.Lerp(wanted.Min, wanted.Preferred, comfort) + ShareOf(wanted, direction) * perShare;
            member.PlaceInLayout(direction, next, size);
            next += size + Spacing;
        }
    }

    private void ArrangeAcross(List<UiRect> members, LayoutAxis axis)
    {
        foreach (var member in members)
        {
            var wanted = Wanted(member, axis);
            // The least size wins even over the room. With a room of 100 and a minimum of 20, a
            // preferred 140 becomes 100 and a preferred 60 stays 60 unless the child is flexible.
            var size = Math.Max(wanted.Min, ShareOf(wanted, axis) > 0 ? Room(axis) : Math.Min(wanted.Preferred, Room(axis)));
            member.PlaceInLayout(axis, StartOf(size, axis), size);
        }
    }

    private bool Sizes(LayoutAxis axis) => axis.Pick(SizesWidth, SizesHeight);

    private float ShareOf(LayoutSize wanted, LayoutAxis axis) =>
        Sizes(axis) && axis.Pick(StretchWidth, StretchHeight) ? Math.Max(wanted.Flexible, 1) : wanted.Flexible;

    /// <summary>
    /// UiLayout skips the fitter of a child that a group places, so a fitted child has to be
    /// measured here even when this layout leaves sizes alone.
    /// </summary>
    private LayoutSize Wanted(UiRect member, LayoutAxis axis) =>
        Sizes(axis) || UiLayout.IsFitted(member, axis)
            ? UiLayout.Measure(member, axis)
            : LayoutSize.Exactly(axis.Of(member.Rect.Size));
}
