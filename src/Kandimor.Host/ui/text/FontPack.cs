using System.Reflection;

namespace Kandimor.Host.UI;

/// <summary>Reads the Inter font files out of the package that is embedded in this assembly.</summary>
internal static class FontPack
{
    private const string PackageResource = "inter.pack";
    private const string ArchiveResource = "!AvaloniaResources";

    private static readonly Assembly Package = LoadPackage();

    /// <summary>The archive is an index (its length, a version, a count, then path, offset and size each) and the data.</summary>
    public static byte[] Read(FontWeight weight)
    {
        using var archive = new BinaryReader(Package.GetManifestResourceStream(ArchiveResource)!);
        var dataStart = sizeof(int) + archive.ReadInt32();
        _ = archive.ReadInt32();
        for (var remaining = archive.ReadInt32(); remaining > 0; remaining--)
        {
            (string path, int offset, int size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (!path.EndsWith($"-{weight}.ttf", StringComparison.Ordinal))
                continue;

            archive.BaseStream.Position = dataStart + offset;
            return archive.ReadBytes(size);
        }

        throw new FileNotFoundException($"The font package has no {weight} weight.");
    }

    private static Assembly LoadPackage()
    {
        using var package = new BinaryReader(typeof(FontPack).Assembly.GetManifestResourceStream(PackageResource)!);
        return Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));
    }
}
