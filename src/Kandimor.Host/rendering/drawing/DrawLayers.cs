namespace Kandimor.Host.Rendering;

/// <summary>The named sorting layers. A name that isn't defined sorts as <see cref="Default"/>.</summary>
public static class DrawLayers
{
    public const string Default = "Default";

    private static Dictionary<string, int> _ranks = new() { [Default] = 0 };

    /// <summary>Replaces the layers; <see cref="Default"/> must be among them.</summary>
    public static void Define(params string[] backToFront)
    {
        var defaultIndex = Array.IndexOf(backToFront, Default);
        if (defaultIndex < 0)
            throw new ArgumentException($"The sorting layers must include \"{Default}\".", nameof(backToFront));
        _ranks = backToFront.Index().ToDictionary(layer => layer.Item, layer => layer.Index - defaultIndex);
    }

    public static bool Contains(string name) => _ranks.ContainsKey(name);

    /// <summary>0 for the default layer, negative behind it and positive in front.</summary>
    public static int RankOf(string name) => _ranks.GetValueOrDefault(name);
}
