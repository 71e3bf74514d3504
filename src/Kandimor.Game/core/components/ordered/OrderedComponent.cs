namespace Vorlanix.Utilities;

/// <summary>
/// A component whose callbacks run in the order of the tree: along the components of an object, then down its children. The
/// members form a chain, and only the chain's root answers the host, on behalf of all.
/// </summary>
public abstract partial class OrderedComponent : Component
{
    internal Config _config = new();

    private bool _enabled;

    public enum Mode
    {
        Child,
        Root,
    }

    public Config ExecutionOrder => _config;

    /// <summary>Its place among the ordered components of its object.</summary>
    public int Index => FindAll<OrderedComponent>().IndexOf(this);

    public override string ToString() => $"{Object.Name} : {GetType()} : {Index}";

    protected virtual void OrderedAwake()
    {
    }

    protected virtual void OrderedStart()
    {
    }

    protected virtual void OrderedUpdate()
    {
    }

    protected virtual void OrderedFixedUpdate()
    {
    }

    protected virtual void OrderedLateUpdate()
    {
    }

    protected override void OnValidate()
    {
        OnEnable();
        SetDirty(this);
    }

    protected sealed override void OnCreate()
    {
        _enabled = true;
        WalkIfRoot(static member => member.OrderedAwake());
    }

    protected sealed override void OnEnable()
    {
        if (_config.mode == Mode.Root)
            LeavePrevious();
        else
            JoinPrevious();

        if (!_enabled)
            SetDirty(this);
        _enabled = true;
    }

    protected sealed override void OnStart() => WalkIfRoot(static member => member.OrderedStart());

    protected sealed override void OnFrame() => WalkIfRoot(static member => member.OrderedUpdate());

    protected sealed override void OnPhysicsStep() => WalkIfRoot(static member => member.OrderedFixedUpdate());

    protected sealed override void OnEndOfFrame() => WalkIfRoot(static member => member.OrderedLateUpdate());

    protected sealed override void OnDisable() => Unlink();

    protected sealed override void OnDestroy() => Unlink();

    private void WalkIfRoot(Action<OrderedComponent> call)
    {
        if (_config.previous is null)
            Walk(call);
    }

    private void Walk(Action<OrderedComponent> call)
    {
        call(this);
        foreach (var member in _config.next)
            member.Walk(call);
    }

    /// <summary>A member's place in its chain.</summary>
    public sealed class Config
    {
        public Mode mode;

        /// <summary>The member that drives this one; null for a root.</summary>
        public OrderedComponent? previous;

        /// <summary>The members that this one drives, in order.</summary>
        public List<OrderedComponent> next = [];

        public void CallNext(Action<OrderedComponent> action) => next.ForEach(action);
    }
}
