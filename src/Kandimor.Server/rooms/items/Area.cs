using System.Numerics;

namespace Kandimor.Server.Rooms;

/// <summary>The centre of what a member is shown: a fixed point, until it is attached to one of the member's items.</summary>
internal sealed class Area(uint id, Vector3 origin)
{
    public uint Id => id;

    public Item? Attached { get; set; }

    public Vector3 Position => Attached?.WorldPosition ?? origin;
}
