namespace Kandimor.Host.Storage;

/// <summary>The folder that holds everything the game keeps between runs.</summary>
public static class DataFolder
{
    /// <summary>More games than this at once on one folder share place 0.</summary>
    private const int Places = 16;

    private static string? _chosen;
    private static FileStream? _placeLock;

    /// <summary>The game's folder inside the user's application-data folder.</summary>
    public static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kandimor");

    /// <summary>The full path of the folder in use, which is created when it is missing.</summary>
    public static string Path => Directory.CreateDirectory(_chosen ?? Default).FullName;

    /// <summary>
    /// Which of the games that run at once on this folder this one is, from 0: the first game holds place 0, one started beside
    /// it place 1, and a game started after both have ended holds place 0 again. 0 until <see cref="Claim"/>.
    /// </summary>
    public static int Place { get; private set; }

    /// <summary>Chooses the folder, or the default one for null.</summary>
    public static void Use(string? path)
    {
        Release();
        _chosen = path is null ? null : System.IO.Path.GetFullPath(path);
    }

    /// <summary>
    /// Takes the lowest place that no other running game holds, by a lock on a file of the folder that lasts until
    /// <see cref="Release"/> or the end of the process. Where no place can be locked, as in a folder that can't be written,
    /// the game keeps place 0.
    /// </summary>
    public static void Claim()
    {
        Release();
        for (var place = 0; place < Places; place++)
        {
            if (TryLock(place) is not { } placeLock)
                continue;

            (_placeLock, Place) = (placeLock, place);
            return;
        }
    }

    public static void Release()
    {
        _placeLock?.Dispose();
        (_placeLock, Place) = (null, 0);
    }

    private static FileStream? TryLock(int place)
    {
        try
        {
            return new FileStream(
                System.IO.Path.Combine(Path, $"running.{place}.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
