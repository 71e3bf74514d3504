namespace Vorlanix.UI;

/// <summary>The settings of a minimap for open-world rooms. It draws nothing: those rooms draw their own.</summary>
public sealed class UIOpenWorldMinimap : Component
{
    public Vector2 offset;
    public Vector2 reachSize;
    public float border;
    public float itemSize = 6;
    public float entranceSize = 4;
    public List<Item> items = [];
    public Color[] typeColors = [Color.Grey, Color.Red, Color.Cyan, Color.Yellow];

    public enum ItemTypes
    {
        Vehicle,
        Character,
        Entrance,
    }

    public enum ItemSubTypes
    {
        None,
        Enemy,
        Mine,
        Friend,
        Police,
    }

    public void AddItem(string id, Item item)
    {
    }

    public sealed record Item(ItemTypes type, ItemSubTypes subType, Vector2 pos);
}
