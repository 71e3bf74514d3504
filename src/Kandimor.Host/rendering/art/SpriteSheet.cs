/*
 * Holds the sprites and markers of a sheet in order and finds them by id. The Find methods return
 * null for an unknown id, while the indexer and Marker build on them and throw an error that names
 * the sheet.
 */
namespace Kandimor.Host.Rendering;

/// <summary>The sprites and markers of one SVG file, each in the file's order.</summary>
public sealed class SpriteSheet : Asset
{
    private readonly Dictionary<string, Sprite> _spritesById;

    internal SpriteSheet(string name, float pixelsPerUnit, Sprite[] sprites, SheetMarker[] markers)
    {
        (AssetName, PixelsPerUnit, Sprites, Markers) = (name, pixelsPerUnit, sprites, markers);
        // Each sprite must already have its AssetName here; two sprites with the same one make
        // this throw.
        _spritesById = sprites.ToDictionary(sprite => sprite.AssetName);
    }

    public float PixelsPerUnit { get; }

    /// <summary>Each is named by its id.</summary>
    public IReadOnlyList<Sprite> Sprites { get; }

    public IReadOnlyList<SheetMarker> Markers { get; }

    public Sprite this[string id] => FindSprite(id) ?? throw Missing("sprite", id);

    public Sprite? FindSprite(string id) => _spritesById.GetValueOrDefault(id);

    public SheetMarker Marker(string id) => FindMarker(id) ?? throw Missing("marker", id);

    public SheetMarker? FindMarker(string id) => Markers.FirstOrDefault(marker => marker.Id == id);

    private KeyNotFoundException Missing(string kind, string id) => new($"The sheet \"{AssetName}\" has no {kind} \"{id}\".");
}
