namespace Inventory;

/// <summary>A picture that goes on a vehicle's body.</summary>
public class DecalItem : Item
{
    public Sprite? prefab;
}
