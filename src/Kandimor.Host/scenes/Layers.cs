namespace Kandimor.Host.Scenes;

/// <summary>The names of the 32 layers by which cameras and physics tell objects apart.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    /// <summary>The mask that holds every layer.</summary>
    public const int All = ~0;

    private static readonly string?[] Names = ["Default", .. new string?[Count - 1]];

    public static void Define(int layer, string name) => Names[layer] = name;

    /// <summary>The layer of that name, or -1.</summary>
    public static int Named(string name) => Array.IndexOf(Names, name);

    public static string NameOf(int layer) => Names[layer] ?? "";

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & 1 << layer) != 0;
}
