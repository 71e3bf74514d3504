using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Kandimor.ArtBaker;

/// <summary>Turns a folder of SVG sheets into the art pack, rasterizing only the atlases that its cache lacks.</summary>
public sealed class Baker(string cacheFolder)
{
    /// <summary>Raise it whenever the same SVG would bake to different bytes.</summary>
    private const int Version = 1;

    private static readonly TimeSpan CacheLifetime = TimeSpan.FromDays(14);

    /// <summary>The cache that every checkout of this user shares.</summary>
    public static string UserCacheFolder => Path.Combine(UserCacheRoot(), "kandimor", "art");

    /// <summary>Writes the pack, or leaves it alone and returns what is wrong with the sheets.</summary>
    public IReadOnlyCollection<ArtException> Bake(string artFolder, string packFile)
    {
        Directory.CreateDirectory(cacheFolder);
        var errors = new ConcurrentBag<ArtException>();
        var files = Directory.Exists(artFolder) ? Directory.GetFiles(artFolder, "*.svg", SearchOption.AllDirectories) : [];
        var sheets = MapAll([.. files.Order(StringComparer.Ordinal)], file => SheetSource.Load(artFolder, file), errors);
        var bundles = MapAll([.. sheets.GroupBy(sheet => sheet.Bundle)], group => CachedBundle([.. group]), errors);
        if (errors.IsEmpty)
            WritePack(bundles, packFile);
        return errors;
    }

    private static TResult[] MapAll<T, TResult>(T[] items, Func<T, TResult> map, ConcurrentBag<ArtException> errors)
        where TResult : class
    {
        var results = new TResult?[items.Length];
        Parallel.For(0, items.Length, index =>
        {
            try
            {
                results[index] = map(items[index]);
            }
            catch (ArtException error)
            {
                errors.Add(error);
            }
        });
        return [.. results.OfType<TResult>()];
    }

    private string CachedBundle(SheetSource[] sheets)
    {
        var content = Version + string.Concat(sheets.Select(sheet => $"\0{sheet.Name}\0{sheet.Text}"));
        var file = Path.Combine(cacheFolder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(content))));
        if (File.Exists(file))
            File.SetLastWriteTimeUtc(file, DateTime.UtcNow);
        else
            Replace(file, stream => BundleWriter.Write(sheets, stream));
        return file;
    }

    /// <summary>An unchanged pack keeps its date, so the build doesn't copy it again.</summary>
    private void WritePack(string[] bundles, string packFile)
    {
        var contentsFile = packFile + ".contents";
        if (File.Exists(packFile) && File.Exists(contentsFile) && File.ReadLines(contentsFile).SequenceEqual(bundles))
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(packFile))!);
        Replace(packFile, pack => Array.ForEach(bundles, bundle => pack.Write(File.ReadAllBytes(bundle))));
        File.WriteAllLines(contentsFile, bundles);
        DeleteUnusedBundles();
    }

    private void DeleteUnusedBundles()
    {
        foreach (var file in new DirectoryInfo(cacheFolder).GetFiles())
        {
            if (DateTime.UtcNow - file.LastWriteTimeUtc > CacheLifetime)
                file.Delete();
        }
    }

    /// <summary>Other builds may be reading or writing the same file, so it appears whole or not at all.</summary>
    private static void Replace(string file, Action<Stream> write)
    {
        var draft = $"{file}.{Guid.NewGuid():N}";
        try
        {
            using (var stream = File.Create(draft))
                write(stream);
            File.Move(draft, file, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    private static string UserCacheRoot()
    {
        if (Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } folder)
            return folder;
        return OperatingSystem.IsWindows()
            ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
    }
}
