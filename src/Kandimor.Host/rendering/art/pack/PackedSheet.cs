/*
 * Reads and writes a sheet as name, scale, sprites and markers, handing each array's items to
 * their own type; a change of order in Read needs the same change in Write.
 */
namespace Kandimor.Host.Rendering.Pack;

/// <summary>One SVG file as the art pack stores it.</summary>
internal sealed record PackedSheet(string Name, float PixelsPerUnit, PackedSprite[] Sprites, PackedMarker[] Markers)
{
    public static PackedSheet Read(BinaryReader reader) =>
        new(reader.ReadString(), reader.ReadSingle(), reader.ReadArray(PackedSprite.Read), reader.ReadArray(PackedMarker.Read));

    public void Write(BinaryWriter writer)
    {
        writer.Write(Name);
        writer.Write(PixelsPerUnit);
        writer.WriteArray(Sprites, sprite => sprite.Write(writer));
        writer.WriteArray(Markers, marker => marker.Write(writer));
    }
}
