namespace Kandimor.Driver;

internal static class Files
{
    /// <summary>Makes the folder of a file that is about to be written.</summary>
    public static string Prepare(string path)
    {
        if (path.Length == 0)
            throw new DriverException("FILE is missing");

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return path;
    }
}
