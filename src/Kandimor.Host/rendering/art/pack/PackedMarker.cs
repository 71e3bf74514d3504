using System.Numerics;

namespace Kandimor.Host.Rendering.Pack;

/// <summary>A marker as the art pack stores it, in world units from the sheet's origin with y up.</summary>
internal sealed record PackedMarker(string Id, Vector2 Centre, Vector2 Size, Vector2[] Points)
{
    public static PackedMarker Read(BinaryReader reader) =>
        new(reader.ReadString(), reader.ReadVector2(), reader.ReadVector2(), reader.ReadArray(PackIo.ReadVector2));

    public void Write(BinaryWriter writer)
    {
        writer.Write(Id);
        writer.Write(Centre);
        writer.Write(Size);
        writer.WriteArray(Points, point => writer.Write(point));
    }
}
