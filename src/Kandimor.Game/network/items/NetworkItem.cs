using Game.Others;
using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

/// <summary>A replicated object. Its owner sends its state; for the others it is a placeholder until it comes close.</summary>
public partial class NetworkItem : Component
{
    protected const string PositionSmoother = "pos";
    protected const string RotationSmoother = "rot";

    protected static readonly Bounds DefaultBounds = new(Vector3.Zero, Vector3.One);

    private static readonly List<NetworkItem> Items = [];

    internal WiredEvent _onFullyInitialized = new();

    private readonly Dictionary<string, SmoothSync> _smoothSyncList = [];
    private Bounds _bounds = DefaultBounds;
    private float _size = 1;

    [Flags]
    public enum SyncModes
    {
        Instanced = 1,

        /// <summary>Values that are sent reliably when they change.</summary>
        OnChanged = 2,

        /// <summary>Values that are sent again and again, faster while they change.</summary>
        Constant = 4,
    }

    /// <summary>Every live item, oldest first.</summary>
    public static IReadOnlyList<NetworkItem> items => Items;

    /// <summary>The backend id of the owning player.</summary>
    public string owner { get; private set; } = "";

    /// <summary>A vehicle's backend instance id; for an avatar, its owner's id.</summary>
    public string instanceId { get; private set; } = "";

    /// <summary>The catalogue id.</summary>
    public string itemId { get; private set; } = "";

    public string nickname { get; private set; } = "";

    /// <summary>Takes the triple of team id, team tag and name, and keeps it as the local player sees it.</summary>
    public string?[]? m_nickname
    {
        set => nickname = value is null ? "" : NetworkManager.GetNickname(value);
    }

    public bool isMine { get; private set; }

    public ItemTypes itemType { get; set; }

    public ModerationLevels moderationLevel { get; private set; }

    public bool FullyInitialized { get; set; }

    public RoomItemLogic? roomItemLogic { get; set; }

    /// <summary>The object that shows the item.</summary>
    public virtual SceneObject Target => dummy.OrNull() ?? Object;

    public virtual Bounds Bounds
    {
        get => _bounds;
        set => _bounds = value;
    }

    public virtual Vector3 Position => Target.Position;

    public virtual Vector3 LocalPosition
    {
        get => Target.LocalPosition;
        set
        {
            if (isMine)
                Target.LocalPosition = value;
            else
                GetSmoothSync(PositionSmoother).Configure(() => Target.LocalPosition, value, ShowPosition);
        }
    }

    /// <summary>Degrees about the depth axis.</summary>
    public virtual float? LocalRotation
    {
        get => Target.LocalEuler.Z;
        set
        {
            if (value is not { } angle)
                return;

            if (isMine)
                Target.LocalEuler = new Vector3(0, 0, angle);
            else
                GetSmoothSync(RotationSmoother).Configure(() => Target.LocalEuler.Z, angle, ShowRotation, useLerpAngle: true);
        }
    }

    /// <summary>The point that an attached interest area follows.</summary>
    public virtual Vector3 InterestAreaPosition => Position;

    public virtual Vector2? Scale
    {
        get => Target.LocalScale.XY;
        set
        {
            if (!isMine && value is { } scale)
                Target.LocalScale = scale.WithZ(1);
        }
    }

    /// <summary>A uniform factor that the server chooses.</summary>
    public virtual float Size
    {
        get => _size;
        set => _size = value;
    }

    /// <summary>Whether the received pose is relative to the parent.</summary>
    protected bool isLocalPosition { get; private set; }

    /// <summary>False during a change of parent, while the received pose belongs to the other side of it.</summary>
    protected bool PoseFitsParent => Target.Parent is not null == isLocalPosition;

    public static NetworkItem? FindItem(string instanceId)
    {
        foreach (var item in Items)
        {
            if (item.instanceId == instanceId)
                return item;
        }

        return null;
    }

    public SmoothSync GetSmoothSync(string id)
    {
        if (!_smoothSyncList.TryGetValue(id, out var smoother))
            _smoothSyncList[id] = smoother = new SmoothSync();
        return smoother;
    }

    /// <summary>Where labels and chat bubbles are anchored.</summary>
    public virtual Vector3 GetTopPosition() => parent?.GetTopPosition() ?? Object.Position;

    /// <summary>Its height orders the labels.</summary>
    public virtual Vector3 GetBottomPosition() => Object.Position;

    protected override void OnCreate()
    {
        Items.Add(this);
        _customValuesEpsilon = GetCustomValuesEpsilon();
    }

    protected override void OnFrame()
    {
        if (isMine)
            SendState();
        else
            UpdateParent();
        roomItemLogic?.OnFrame();
    }

    protected override void OnPhysicsStep()
    {
        if (isMine)
            return;

        foreach (var smoother in _smoothSyncList.Values)
            smoother.Update();
    }

    protected override void OnDestroy()
    {
        if (Object.Scene is { IsLoaded: true })
            LeaveFamily();
        dummy.OrNull()?.Destroy();
        Items.Remove(this);
    }

    private void ShowPosition(Vector3 position)
    {
        if (PoseFitsParent)
            Target.LocalPosition = position;
    }

    private void ShowRotation(float angle)
    {
        if (PoseFitsParent)
            Target.LocalEuler = new Vector3(0, 0, angle);
    }
}
