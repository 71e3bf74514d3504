namespace Kandimor.Host.Rendering;

/// <summary>The art that the build baked next to the program.</summary>
public static class Art
{
    private static readonly Lazy<ArtPack> Pack = new(() => new ArtPack(Path.Combine(AppContext.BaseDirectory, "art.pack")));

    public static IEnumerable<SpriteSheet> Sheets => Pack.Value.Sheets.Values;

    /// <summary>A sheet by its path without the extension, such as "vehicles/coupe".</summary>
    public static SpriteSheet Sheet(string name) =>
        FindSheet(name) ?? throw new KeyNotFoundException($"There is no art sheet \"{name}\".");

    public static SpriteSheet? FindSheet(string name) => Pack.Value.Sheets.GetValueOrDefault(name);

    /// <summary>A sprite by "sheet#id"; a sheet's name alone gives its first sprite.</summary>
    public static Sprite Sprite(string path) =>
        path.Split('#') is [var sheet, var id] ? Sheet(sheet)[id] : Sheet(path).Sprites[0];
}
