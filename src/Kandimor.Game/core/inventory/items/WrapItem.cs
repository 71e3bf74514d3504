namespace Inventory;

/// <summary>A picture that covers the whole body and follows its outline.</summary>
public class WrapItem : DecalItem
{
    /// <summary>Whether the wrap takes the vehicle's second colour.</summary>
    public bool colorable;
}
