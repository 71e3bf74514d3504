/*
 * Loads one SVG file into sprites and markers and decides which sheets it is baked with. Load
 * derives the name and calls the constructor, which parses and checks everything; faults surface
 * there as format or XML exceptions, and Load adds the file to them.
 */
using System.Xml;
using System.Xml.Linq;

namespace Kandimor.ArtBaker;

/// <summary>An SVG file, read and checked.</summary>
internal sealed class SheetSource
{
    private const float DefaultPixelsPerUnit = 100;
    private const float DefaultDensity = 2;

    private SheetSource(string file, string name, string text)
    {
        (File, Name, Text) = (file, name, text);
        var root = XElement.Parse(text);
        var view = root.Box("viewBox") ?? throw root.Fault("has no viewBox");
        var centre = new Vector2(view.X + view.Z / 2, view.Y + view.W / 2);
        var density = root.Number("data-density") ?? DefaultDensity;

        // The prefixes keep an atlas apart from a sheet of the same name.
        Bundle = root.Text("data-atlas") is { } atlas ? $"atlas {atlas}" : $"sheet {name}";
        // Must be set before the markers are read, since they are converted with it. A viewBox of
        // 0 0 40 20 puts the default origin at (20, 10).
        Space = new SheetSpace(root.Point("data-origin") ?? centre, root.Number("data-ppu") ?? DefaultPixelsPerUnit);
        Sprites = [.. root.Elements().Where(SpriteSource.IsSprite).Select(group => new SpriteSource(this, group, density))];
        Markers = MarkerReader.Read(root, Space);
        RequireUnique("sprite", Sprites.Select(sprite => sprite.Id));
        RequireUnique("marker", Markers.Select(marker => marker.Id));
    }

    public string File { get; }
    public string Name { get; }
    public string Text { get; }

    /// <summary>Equal for the sheets that are baked together.</summary>
    public string Bundle { get; }

    public SheetSpace Space { get; }
    public SpriteSource[] Sprites { get; }
    public PackedMarker[] Markers { get; }

    public static SheetSource Load(string artFolder, string file)
    {
        // The file cars/van.svg becomes "cars/van", with forward slashes on Windows too.
        var name = Path.ChangeExtension(Path.GetRelativePath(artFolder, file), null).Replace('\\', '/');
        try
        {
            // The full name is needed because the File property hides the class.
            return new SheetSource(file, name, System.IO.File.ReadAllText(file));
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new ArtException(file, error.Message);
        }
    }

    private static void RequireUnique(string kind, IEnumerable<string> ids)
    {
        // Without a repeated id, FirstOrDefault gives an entry whose key is null, and the pattern
        // doesn't match.
        if (ids.CountBy(id => id).FirstOrDefault(entry => entry.Value > 1).Key is { } repeated)
            throw new FormatException($"There is more than one {kind} \"{repeated}\".");
    }
}
