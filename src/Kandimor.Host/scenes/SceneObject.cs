namespace Kandimor.Host.Scenes;

/// <summary>
/// A node of the world: a pose, children and components. A new object is inert, so that a tree can be built and wired in
/// peace; it comes to life when it is spawned or given a live parent.
/// </summary>
public sealed partial class SceneObject(string name = "") : HostObject
{
    private readonly List<Component> _components = [];
    private bool _active = true;
    private int _layer;
    private bool _condemned;
    private bool _destroyed;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>Promises that it does not move, so that light may be baked onto it.</summary>
    public bool IsStatic { get; set; }

    /// <summary>One of the <see cref="Layers"/>.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if (_layer == value)
                return;

            _layer = value;
            NotifyComponents(static component => component.NotifyLayerChanged());
        }
    }

    /// <summary>The object's own switch; it is live only while every ancestor's is on too.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            Lifecycle.Refresh(this);
        }
    }

    /// <summary>True while the object is in a scene and it and all its ancestors are active.</summary>
    public bool IsLive { get; private set; }

    public IReadOnlyList<Component> Components => _components;

    internal override bool IsDestroyed => _destroyed;

    /// <summary>
    /// Adds a component with its settings in place; on a live object it is created and enabled inside this call.
    /// </summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        if (Scene is not null)
        {
            component.Validate();
            component.Wake();
        }

        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Puts an inert tree into the active scene, or under the given parent, and returns it.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        Move(parent, parent is null ? SceneDirector.Home : null, keepWorldPose: false);
        return this;
    }

    /// <summary>Makes this object a root that outlives every scene change.</summary>
    public void MakePersistent() => MoveTo(SceneDirector.Persistent);

    /// <summary>Makes this object a root of the scene.</summary>
    public void MoveTo(LoadedScene scene) => Move(null, scene, keepWorldPose: true);

    /// <summary>
    /// Destroys the tree. It leaves its parent, searches and callbacks at once, and is disabled and taken apart at the end of
    /// the frame; a child that is moved out before then survives.
    /// </summary>
    public void Destroy()
    {
        if (_condemned)
            return;

        _condemned = true;
        RefreshDestroyed();
        LeaveSiblings();
        Parent?.NotifyChildrenChanged();
        Graveyard.Bury(this);
    }

    /// <summary>Destroys the tree after a scaled delay in seconds.</summary>
    public void DestroyAfter(float seconds) => Graveyard.BuryLater(this, seconds);

    /// <summary>Destroys the tree and runs its disable and destroy callbacks inside this call.</summary>
    public void DestroyNow()
    {
        Destroy();
        Lifecycle.Dismantle(this);
    }

    public void DestroyChildren()
    {
        for (var i = _children.Count - 1; i >= 0; i--)
            _children[i].Destroy();
    }

    public override string ToString() => Name;

    internal void Attach(Component component)
    {
        component.AttachTo(this);
        _components.Add(component);
    }

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>
    /// Brings <see cref="IsLive"/> up to date in this tree and gathers the components of the objects that changed.
    /// </summary>
    internal void RefreshLive(List<Component> changed)
    {
        var live = _active && (Parent?.IsLive ?? _scene is not null);
        if (live == IsLive)
            return;

        IsLive = live;
        changed.AddRange(_components);
        foreach (var child in _children)
            child.RefreshLive(changed);
    }

    /// <summary>A copy of this tree whose components still have their default settings.</summary>
    internal SceneObject CloneBlank(CloneMap map)
    {
        var clone = new SceneObject(Name)
        {
            Tag = Tag,
            IsStatic = IsStatic,
            _layer = _layer,
            _active = _active,
            _localPosition = _localPosition,
            _localRotation = _localRotation,
            _localScale = _localScale,
        };
        map.Add(this, clone);

        foreach (var component in _components)
            clone.Attach(map.Add(component, component.CloneBlank()));

        foreach (var child in _children)
        {
            var childClone = child.CloneBlank(map);
            childClone._parent = clone;
            clone._children.Add(childClone);
        }

        return clone;
    }

    private void RefreshDestroyed()
    {
        var destroyed = _condemned || Parent is { _destroyed: true };
        if (destroyed == _destroyed)
            return;

        _destroyed = destroyed;
        if (!destroyed)
            NotifyComponents(static component => component.Reprieve());
        foreach (var child in _children)
            child.RefreshDestroyed();
    }

    private void NotifyComponents(Action<Component> notify)
    {
        for (var i = 0; IsLive && i < _components.Count; i++)
        {
            if (_components[i].IsLive)
                notify(_components[i]);
        }
    }
}
