namespace VorTilemap;

public static class Color32Extentions
{
    /// <summary>Compares red, green and blue; alpha is ignored.</summary>
    public static bool _Equals(this ColorBytes a, ColorBytes b) => (a.R, a.G, a.B) == (b.R, b.G, b.B);
}
