namespace Kandimor.Host.Storage;

/// <summary>Writes files so that a crash at any moment leaves either the old content or the new, never a mixture.</summary>
public static class AtomicFile
{
    /// <summary>Replaces the file with one that only its owner may read.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var draft = path + ".new";

        // A draft left by a crash keeps its own permissions when opened, so a new one is made in its place.
        File.Delete(draft);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using (var stream = new FileStream(draft, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Renames a damaged file, so that a fresh one can take its place and nothing is lost for good.</summary>
    public static void SetAside(string path, string reason)
    {
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged{number}";

        File.Move(path, aside);
        Log.Warning($"{Path.GetFileName(path)} is damaged and was set aside as {Path.GetFileName(aside)}: {reason}");
    }
}
