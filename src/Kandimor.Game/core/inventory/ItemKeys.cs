namespace Inventory;

/// <summary>The item tags that the game's rules ask for by name.</summary>
public static class ItemKeys
{
    public const string Tires = "tires";
    public const string Performance = "performance";
    public const string Aesthetic = "aesthetic";
}
