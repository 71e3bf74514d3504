namespace Kandimor.Host.Scenes;

/// <summary>A behaviour of a <see cref="SceneObject"/>. The host calls only the callbacks that a type overrides.</summary>
public abstract partial class Component : HostObject
{
    private bool _enabled = true;
    private bool _validated;
    private bool _created;
    private bool _destroyed;

    protected Component() => Info = ComponentInfo.Of(GetType());

    /// <summary>The object this component is on.</summary>
    public SceneObject Object { get; private set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            SyncEnabled();
        }
    }

    /// <summary>True between the enable and the disable callback: enabled, on an object that is active in a scene.</summary>
    public bool IsLive { get; private set; }

    internal ComponentInfo Info { get; }

    internal bool HasStarted { get; private set; }

    internal override bool IsDestroyed => _destroyed || Object is { IsDestroyed: true };

    /// <summary>
    /// Removes this component, not its object. It reads as not alive at once and is disabled at the frame's end.
    /// </summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;

        _destroyed = true;
        Object.Detach(this);
        Graveyard.Bury(this);
    }

    public void RemoveNow()
    {
        Remove();
        Dismantle();
    }

    public override string ToString() => $"{Object?.Name} ({GetType().Name})";

    /// <summary>
    /// Derives and repairs settings: once, when the tree it was built in is complete. Clones inherit the result.
    /// </summary>
    protected virtual void OnValidate()
    {
    }

    /// <summary>Once, when the object first is active in a scene, even if this component is disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, after the first enabling and before any per-step or per-frame callback.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Every <see cref="Clock.Step"/>, before the physics engine moves the bodies.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    /// <summary>In the same step, once the bodies have moved.</summary>
    protected virtual void OnAfterPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Every frame, after all frame callbacks, routines and animators, and before drawing.</summary>
    protected virtual void OnEndOfFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, and only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>While live: this object, or one above it, has a new parent.</summary>
    protected virtual void OnParentChanged()
    {
    }

    /// <summary>While live: a child came, went or changed its place.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>While live: the object moved to another layer.</summary>
    protected virtual void OnLayerChanged()
    {
    }

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"{this} already is on an object.");
        Object = owner;
    }

    internal Component CloneBlank()
    {
        var clone = Info.Construct();
        clone._enabled = _enabled;
        clone._validated = true;
        return clone;
    }

    internal void Validate()
    {
        if (_validated)
            return;

        _validated = true;
        Guard.Run(this, static component => component.OnValidate());
    }

    /// <summary>Creates and enables the component, as far as is still due.</summary>
    internal void Wake()
    {
        if (!_created && !IsDestroyed && Object.IsLive)
        {
            _created = true;
            Info.WasCreated = true;
            Guard.Run(this, static component => component.OnCreate());
        }

        SyncEnabled();
    }

    internal void Sleep()
    {
        SyncEnabled();
        if (!Object.IsLive)
            StopRoutines();
    }

    /// <summary>Queues again a start that was passed over while the object lay in a destroyed tree.</summary>
    internal void Reprieve()
    {
        if (!HasStarted)
            Scheduler.Add(this);
    }

    internal void Start()
    {
        HasStarted = true;
        Guard.Run(this, static component => component.OnStart());
    }

    internal void Invoke(Callback callback)
    {
        switch (callback)
        {
            case Callback.PhysicsStep:
                OnPhysicsStep();
                break;
            case Callback.AfterPhysicsStep:
                OnAfterPhysicsStep();
                break;
            case Callback.Frame:
                OnFrame();
                break;
            case Callback.EndOfFrame:
                OnEndOfFrame();
                break;
        }
    }

    internal void NotifyParentChanged() => Guard.Run(this, static component => component.OnParentChanged());

    internal void NotifyChildrenChanged() => Guard.Run(this, static component => component.OnChildrenChanged());

    internal void NotifyLayerChanged() => Guard.Run(this, static component => component.OnLayerChanged());

    internal void Dismantle()
    {
        _destroyed = true;
        SyncEnabled();
        StopRoutines();
        CancelDelayedCalls();
        if (!_created)
            return;

        _created = false;
        Guard.Run(this, static component => component.OnDestroy());
    }

    private void SyncEnabled()
    {
        var live = _created && _enabled && !IsDestroyed && Object.IsLive;
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
        {
            Scheduler.Add(this);
            Guard.Run(this, static component => component.OnEnable());
        }
        else
        {
            Scheduler.Remove(this);
            Guard.Run(this, static component => component.OnDisable());
        }
    }
}
