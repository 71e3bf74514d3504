namespace Kandimor.NetworkV2.Client;

/// <summary>A source of what the minimap shows.</summary>
public class Minimap : Component
{
    public static List<MinimapItem> Items { get; } = new(capacity: 256);

    protected override void OnDestroy() => Items.Clear();
}
