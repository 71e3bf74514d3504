namespace VorTilemap;

/// <summary>The tiles of a map, each under the colour that stands for it in a plan.</summary>
public sealed class TilePalette : Asset
{
    public AssetInfo[] assets = [];

    public sealed record AssetInfo(ColorBytes id, TileAsset asset);
}
