using System.Numerics;

namespace Kandimor.Host.Rendering.Pack;

/// <summary>A sprite as the art pack stores it; y is up throughout.</summary>
/// <param name="Id">Its name within the sheet.</param>
/// <param name="Page">The index of its page within the bundle.</param>
/// <param name="Area">Its x, y, width and height on the page, in texture pixels.</param>
/// <param name="Ink">The x, y, width and height of its non-transparent part, as fractions of its size.</param>
/// <param name="Size">In logical pixels.</param>
/// <param name="Pivot">In logical pixels from its lower left corner.</param>
/// <param name="Position">Its pivot in world units from the sheet's origin.</param>
/// <param name="Border">Left, top, right and bottom, in logical pixels.</param>
internal sealed record PackedSprite(
    string Id, int Page, Vector4 Area, Vector4 Ink, Vector2 Size, Vector2 Pivot, Vector2 Position, Vector4 Border)
{
    public static PackedSprite Read(BinaryReader reader) =>
        new(reader.ReadString(), reader.ReadInt32(), reader.ReadVector4(), reader.ReadVector4(),
            reader.ReadVector2(), reader.ReadVector2(), reader.ReadVector2(), reader.ReadVector4());

    public void Write(BinaryWriter writer)
    {
        writer.Write(Id);
        writer.Write(Page);
        writer.Write(Area);
        writer.Write(Ink);
        writer.Write(Size);
        writer.Write(Pivot);
        writer.Write(Position);
        writer.Write(Border);
    }
}
