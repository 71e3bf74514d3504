namespace Kandimor.Host.Rendering.Pack;

/// <summary>
/// The index of the sheets that share an atlas. Its pages' pixels follow it, and the art pack is such bundles end to end.
/// </summary>
internal sealed record PackedBundle(PackedSheet[] Sheets, PackedPage[] Pages)
{
    public static PackedBundle Read(BinaryReader reader) =>
        new(reader.ReadArray(PackedSheet.Read), reader.ReadArray(PackedPage.Read));

    public void Write(BinaryWriter writer)
    {
        writer.WriteArray(Sheets, sheet => sheet.Write(writer));
        writer.WriteArray(Pages, page => page.Write(writer));
    }
}
