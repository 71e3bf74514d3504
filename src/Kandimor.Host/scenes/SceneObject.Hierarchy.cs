namespace Kandimor.Host.Scenes;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private SceneObject? _parent;

    /// <summary>Set on roots only.</summary>
    private LoadedScene? _scene;

    /// <summary>Setting it keeps the world pose.</summary>
    public SceneObject? Parent
    {
        get => _parent;
        set => SetParent(value, keepWorldPose: true);
    }

    public IReadOnlyList<SceneObject> Children => _children;

    public SceneObject Root => _parent?.Root ?? this;

    /// <summary>The scene this object is in; null while it is inert.</summary>
    public LoadedScene? Scene => Root._scene;

    /// <summary>The names from the root down to this object, joined by '/'.</summary>
    public string Path => _parent is null ? Name : $"{_parent.Path}/{Name}";

    /// <summary>The place among the parent's children, which is also the order of UI drawing. Setting it clamps.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;

            siblings.Insert(Maths.Clamp(value, 0, siblings.Count), this);
            _parent?.NotifyChildrenChanged();
        }
    }

    private List<SceneObject>? Siblings => _parent?._children ?? _scene?.RootList;

    public void MakeFirstSibling() => SiblingIndex = 0;

    public void MakeLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the object under a new parent, or with null to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose)
    {
        if (parent != _parent)
            Move(parent, parent is null ? Scene : null, keepWorldPose);
    }

    /// <summary>True when this is the given object or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || _parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names like "body/wheel", active or not.</summary>
    public SceneObject? Child(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Child(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>This object and all below it, active or not, depth first.</summary>
    public IEnumerable<SceneObject> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    private void Move(SceneObject? parent, LoadedScene? scene, bool keepWorldPose)
    {
        if (_condemned)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{Path}' cannot become a child of '{parent.Path}', which lies within it.");

        var (oldParent, wasInert) = (_parent, Scene is null);
        var worldPose = keepWorldPose ? (Position, Rotation, WorldScale) : default;

        LeaveSiblings();
        (_parent, _scene) = (parent, scene);
        Siblings?.Add(this);
        MarkPoseStale();
        RefreshDestroyed();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = worldPose;

        if (wasInert && Scene is not null)
            Lifecycle.Validate(this);

        var stayedLive = IsLive;
        Lifecycle.Refresh(this);
        if (stayedLive)
            NotifyParentChanged();
        oldParent?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    private void LeaveSiblings()
    {
        // Searching from the end is quick for the usual case, in which the latest arrival leaves first.
        if (Siblings is { } siblings && siblings.LastIndexOf(this) is var index and >= 0)
            siblings.RemoveAt(index);
    }

    private void NotifyChildrenChanged() => NotifyComponents(static component => component.NotifyChildrenChanged());

    private void NotifyParentChanged()
    {
        NotifyComponents(static component => component.NotifyParentChanged());
        for (var i = 0; IsLive && i < _children.Count; i++)
            _children[i].NotifyParentChanged();
    }
}
