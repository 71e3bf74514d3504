using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

public partial class NetworkItem
{
    private readonly List<NetworkItem> _childs = [];

    /// <summary>The item that this one rides or is pulled by, once it has been found.</summary>
    public NetworkItem? parent { get; protected set; }

    /// <summary>In the order in which they were attached.</summary>
    public IReadOnlyList<NetworkItem> childs => _childs;

    /// <summary>The parent's instance id as last received.</summary>
    public string ParentId { get; private set; } = "";

    public bool HasParent => ParentId is not ("" or RoomProtocol.NoParent);

    /// <summary>Attaches the item, or detaches it with null. A parent that would close a circle counts as none.</summary>
    public virtual void SetParent(NetworkItem? parent)
    {
        if (parent is not null && parent.IsWithin(this))
            parent = null;
        if (parent == this.parent)
            return;

        this.parent?._childs.Remove(this);
        this.parent = parent;
        Target.OrNull()?.SetParent(parent?.Target, keepWorldPose: true);
        parent?._childs.Add(this);
    }

    /// <summary>Another player's item stays hidden until its parent and its kind of position agree.</summary>
    protected virtual void UpdateParent()
    {
        SetParent(HasParent ? FindItem(ParentId) : null);
        Target.Active = HasParent ? isMine || (parent is not null && isLocalPosition) : !isLocalPosition;
    }

    private bool IsWithin(NetworkItem ancestor) => this == ancestor || (parent is not null && parent.IsWithin(ancestor));

    private void LeaveFamily()
    {
        SetParent(null);
        while (_childs is [var child, ..])
            child.SetParent(null);
    }
}
