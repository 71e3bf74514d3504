namespace Kandimor.Host.Rendering;

/// <summary>
/// Keeps the art on the graphics device within a budget. The pages drawn longest ago leave only at a change of scene, where
/// the pause of loading one again is not felt.
/// </summary>
internal static class ArtResidency
{
    private const long BudgetBytes = 64 << 20;

    private static readonly HashSet<PackedTexture> Pages = [];

    static ArtResidency() => SceneDirector.SceneUnloaded += static _ => Trim();

    public static void Admit(PackedTexture page) => Pages.Add(page);

    private static void Trim()
    {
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
