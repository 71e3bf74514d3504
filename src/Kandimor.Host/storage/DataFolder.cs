namespace Kandimor.Host.Storage;

/// <summary>The folder that holds everything the game keeps between runs.</summary>
public static class DataFolder
{
    private static string? _chosen;

    /// <summary>The game's folder inside the user's application-data folder.</summary>
    public static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kandimor");

    /// <summary>The full path of the folder in use, which is created when it is missing.</summary>
    public static string Path => Directory.CreateDirectory(_chosen ?? Default).FullName;

    /// <summary>Chooses the folder, or the default one for null.</summary>
    public static void Use(string? path) => _chosen = path is null ? null : System.IO.Path.GetFullPath(path);
}
