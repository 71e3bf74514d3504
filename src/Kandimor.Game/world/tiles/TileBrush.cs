namespace VorTilemap;

/// <summary>Something that a tile map is painted with.</summary>
public class TileBrush : Asset
{
    /// <summary>Lets a brush adjust a cell's neighbours after painting or erasing it; a plain brush leaves them alone.</summary>
    public virtual void UpdateTiles(Int2 position, Tilemap2 tilemap, int rotation, bool flipX, bool flipY, bool erase)
    {
    }
}
