/// <summary>Makes a rim of turned copies of one section, and keeps their colour that of the section.</summary>
public sealed class WheelSections : Component
{
    private const string HolderName = "Section Holder";
    private const float ColorTolerance = 1e-10f;

    internal SceneObject? _section;
    internal int _count = 5;

    private SceneObject? _sectionHolder;
    private SpriteRenderer? _sectionRenderer;
    private Color _color;

    protected override void OnStart()
    {
        if (_section is null)
        {
            Log.Error("Please add a child object to be used as the rim section.");
            return;
        }

        _sectionRenderer = _section.Find<SpriteRenderer>();
        _sectionHolder = Object.Child(HolderName) ?? new SceneObject(HolderName) { Layer = Object.Layer }.Spawn(Object);
        // Copies already under the holder are kept, so only the difference is added or removed
        // before all are placed.
        MatchCopyCount(_section, _sectionHolder);
        Arrange(_section, _sectionHolder);
    }

    protected override void OnEndOfFrame()
    {
        // The distance is squared, so 1e-10 stands for a difference of 0.00001 between the
        // colours.
        if (_sectionRenderer is null
            || Vector4.DistanceSquared(_sectionRenderer.Color.ToVector(), _color.ToVector()) < ColorTolerance)
            return;

        _color = _sectionRenderer.Color;
        foreach (var copy in _sectionHolder!.Children)
            copy.Find<SpriteRenderer>()?.Color = _color;
    }

    private void MatchCopyCount(SceneObject section, SceneObject holder)
    {
        // The section itself counts as one, so a count of 5 needs four copies, and 0 or 1 needs
        // none.
        var copies = Math.Max(_count - 1, 0);
        while (holder.Children.Count > copies)
            holder.Children[^1].DestroyNow();
        while (holder.Children.Count < copies)
            CopyOf(section).Spawn(holder);
    }

    private SceneObject CopyOf(SceneObject section)
    {
        var copy = section.Clone();
        copy.Find<SpriteRenderer>()?.SortingOrder += 1;
        // A section that is this very object clones this component and the holder too; left in,
        // they would have each copy build a rim of its own.
        if (section == Object)
        {
            copy.Get<WheelSections>().RemoveNow();
            copy.Child(HolderName)?.DestroyNow();
        }
        return copy;
    }

    private void Arrange(SceneObject section, SceneObject holder)
    {
        foreach (var (index, copy) in holder.Children.Index())
        {
            // With a count of 5 the copies stand at 72, 144, 216 and 288 degrees, the section
            // holding 0. Its offset is turned by the same angle, so the copies circle the local
            // origin.
            var angle = (index + 1) * 360f / _count;
            copy.Rotated(0, 0, angle).At(section.LocalPosition.XY.RotatedBy(angle), section.LocalPosition.Z);
        }
    }
}
