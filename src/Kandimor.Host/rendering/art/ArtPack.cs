/*
 * Walks the pack once at construction, bundle by bundle, and fills the dictionary in which sheets
 * are looked up by name. Each bundle's index is read first, its pages become textures that
 * remember their place in the file, and the sprites are then built on those textures. The textures
 * read through this file's handle, so the pack must stay open while pixels may still be needed.
 */
using Kandimor.Host.Rendering.Pack;

namespace Kandimor.Host.Rendering;

/// <summary>An open art pack. Only its index is read; pixels stay in the file until they are needed.</summary>
internal sealed class ArtPack : IDisposable
{
    private readonly FileStream _file;

    public ArtPack(string path)
    {
        _file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        var reader = new BinaryReader(_file);
        while (_file.Position < _file.Length)
        {
            var bundle = PackedBundle.Read(reader);
            // Pixels follow the index in page order, so skipping each page in turn leaves the
            // stream at the next bundle.
            var pages = Array.ConvertAll(bundle.Pages, SkipPage);
            foreach (var sheet in bundle.Sheets)
                Sheets.Add(sheet.Name, Unpack(sheet, pages));
        }
    }

    public Dictionary<string, SpriteSheet> Sheets { get; } = [];

    public void Dispose() => _file.Dispose();

    private PackedTexture SkipPage(PackedPage page)
    {
        var texture = new PackedTexture(_file.SafeFileHandle, _file.Position, page);
        _file.Position += page.Length;
        return texture;
    }

    private static SpriteSheet Unpack(PackedSheet sheet, PackedTexture[] pages) =>
        new(sheet.Name, sheet.PixelsPerUnit,
            [.. sheet.Sprites.Select(sprite => Unpack(sprite, pages[sprite.Page], sheet.PixelsPerUnit))],
            [.. sheet.Markers.Select(Unpack)]);

    private static SheetMarker Unpack(PackedMarker marker) =>
        new(marker.Id, Rect.FromCenter(marker.Centre, marker.Size), marker.Points);

    private static Sprite Unpack(PackedSprite sprite, Texture page, float pixelsPerUnit)
    {
        var (area, border) = (sprite.Area, sprite.Border);
        // Dividing by the density turns texture pixels into logical ones: x = 200 at density 2
        // becomes 100. Uv is set from the unscaled area instead.
        return new Sprite(page, new Rect(new Vector2(area.X, area.Y) / page.Density, sprite.Size), sprite.Pivot, pixelsPerUnit)
        {
            AssetName = sprite.Id,
            Uv = ToRect(area / new Vector4(page.Width, page.Height, page.Width, page.Height)),
            Ink = ToRect(sprite.Ink),
            Border = new SpriteBorder(border.X, border.Y, border.Z, border.W),
            Position = sprite.Position,
        };
    }

    private static Rect ToRect(Vector4 box) => new(box.X, box.Y, box.Z, box.W);
}
