namespace Kandimor.Journeys;

/// <summary>The places in the working tree that journeys use.</summary>
internal static class Workspace
{
    private static readonly DirectoryInfo Output = new(AppContext.BaseDirectory);

    private static string Artifacts => Output.Parent!.Parent!.Parent!.FullName;

    /// <summary>The assembly of a program of the solution, built in the same configuration as the journeys.</summary>
    public static string Program(string name) => Path.Combine(Artifacts, "bin", name, Output.Name, $"{name}.dll");

    public static string Screen(string name) => Path.Combine(Artifacts, "screens", $"{name}.png");

    public static string Recording(string name) => Path.Combine(Artifacts, "sounds", $"{name}.wav");
}
