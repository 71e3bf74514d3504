namespace Kandimor.Host.Rendering;

/// <summary>
/// Keeps the art on the graphics device within a budget, and its pixels in memory only as long as the scene that read them. The
/// pages drawn longest ago leave only at a change of scene, where the pause of loading one again is not felt.
/// </summary>
internal static class ArtResidency
{
    private const long BudgetBytes = 64 << 20;

    private static readonly HashSet<PackedTexture> Pages = [];
    private static readonly HashSet<PackedTexture> Read = [];

    static ArtResidency() => SceneDirector.SceneUnloaded += static _ => Trim();

    public static void Admit(PackedTexture page) => Pages.Add(page);

    /// <summary>A page whose pixels were read from the file into memory, where a vehicle's page takes ten megabytes or more.</summary>
    public static void AdmitPixels(PackedTexture page) => Read.Add(page);

    private static void Trim()
    {
        foreach (var page in Read)
            page.ForgetPixels();
        Read.Clear();

        var bytes = 0L;
        foreach (var page in Pages.OrderByDescending(static page => page.LastDrawnFrame).ToArray())
        {
            bytes += page.Bytes;
            if (bytes <= BudgetBytes)
                continue;

            page.Release();
            Pages.Remove(page);
        }
    }
}
