namespace VorTilemap;

/// <summary>One kind of tile: its template, and the cells of its footprint that it fills.</summary>
public sealed class TileAsset : TileBrush
{
    public int tilesX = 1;
    public int tilesY = 1;
    public bool[] tiles = [true];
    public int rotation;
    public bool flipX;
    public bool flipY;
    public bool walkable;
    public Template tileTemplate = null!;
}
