using System.Runtime.InteropServices;

namespace Kandimor.Host.Rendering;

/// <summary>
/// Finds what a camera sees and orders it: solids first, then by sorting layer, order and depth, group by group.
/// </summary>
internal sealed class DrawQueue
{
    private const int TopLevel = 0;

    private readonly List<IDrawable> _ordered = [];
    private readonly List<Entry> _entries = [];
    private readonly Dictionary<SortGroup, int> _groupNumbers = [];

    /// <summary>For each group number, the index of its first member among the sorted entries.</summary>
    private readonly Dictionary<int, int> _firstMembers = [];

    private Matrix4x4 _view;

    /// <summary>The result is valid until the next call.</summary>
    public List<IDrawable> Collect(SceneCamera camera)
    {
        _ordered.Clear();
        _entries.Clear();
        _groupNumbers.Clear();
        _view = camera.View;

        var frustum = new Frustum(_view * camera.Projection);
        foreach (var (drawable, arrival) in Stage.Drawables)
        {
            var isOnSeenLayer = Layers.Contains(camera.CullingMask, drawable.Object.Layer);
            if (isOnSeenLayer && (drawable.CullingBounds is not { } bounds || frustum.Touches(bounds)))
                Add(drawable, arrival);
        }

        SortEntries();
        AppendMembers(TopLevel);
        return _ordered;
    }

    private void Add(IDrawable drawable, long arrival)
    {
        if (drawable.IsSolid)
        {
            _ordered.Add(drawable);
            return;
        }

        var key = KeyOf(drawable.Object, drawable.SortingLayer, drawable.SortingOrder, arrival);
        _entries.Add(new Entry(NumberOf(SortGroup.Around(drawable.Object), arrival), key, drawable, Group: default));
    }

    /// <summary>Numbers a group when it is first met, and enters it among the members of the group around it.</summary>
    private int NumberOf(SortGroup? group, long arrival)
    {
        if (group is null)
            return TopLevel;
        if (_groupNumbers.TryGetValue(group, out var number))
            return number;

        _groupNumbers.Add(group, number = _groupNumbers.Count + 1);
        var key = KeyOf(group.Object, group.SortingLayer, group.SortingOrder, arrival);
        _entries.Add(new Entry(NumberOf(SortGroup.Around(group.Object.Parent), arrival), key, Drawable: null, number));
        return number;
    }

    /// <summary>View space looks down -z, so the farthest comes first.</summary>
    private (int, int, float, long) KeyOf(SceneObject place, string layer, int order, long arrival) =>
        (DrawLayers.RankOf(layer), order, Vector3.Transform(place.Position, _view).Z, arrival);

    private void SortEntries()
    {
        CollectionsMarshal.AsSpan(_entries).Sort();
        _firstMembers.Clear();
        for (var index = 0; index < _entries.Count; index++)
        {
            if (index == 0 || _entries[index].Owner != _entries[index - 1].Owner)
                _firstMembers.Add(_entries[index].Owner, index);
        }
    }

    private void AppendMembers(int group)
    {
        var first = _firstMembers.GetValueOrDefault(group);
        for (var index = first; index < _entries.Count && _entries[index].Owner == group; index++)
        {
            if (_entries[index].Drawable is { } drawable)
                _ordered.Add(drawable);
            else
                AppendMembers(_entries[index].Group);
        }
    }

    /// <summary>A drawable, or else the group numbered <c>Group</c>, as a member of the group numbered <c>Owner</c>.</summary>
    private readonly record struct Entry(
        int Owner, (int Layer, int Order, float Depth, long Arrival) Key, IDrawable? Drawable, int Group) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Owner != other.Owner ? Owner.CompareTo(other.Owner) : Key.CompareTo(other.Key);
    }
}
