namespace Kandimor.Host.UI;

/// <summary>The pictures that <c>&lt;sprite name="..."&gt;</c> and <c>&lt;sprite=0&gt;</c> put into a text.</summary>
public static class TextIcons
{
    private static readonly List<(string Name, Func<Sprite> Sprite)> Icons = [];

    /// <summary>Gives the icon the next index, or replaces the one of that name; its sprite is asked for when drawn.</summary>
    public static void Add(string name, Func<Sprite> sprite)
    {
        if (IndexOf(name) is { } index)
            Icons[index] = (name, sprite);
        else
            Icons.Add((name, sprite));
    }

    internal static bool Has(int index) => index >= 0 && index < Icons.Count;

    internal static Sprite SpriteAt(int index) => Icons[index].Sprite();

    internal static int? IndexOf(ReadOnlySpan<char> name)
    {
        for (var i = 0; i < Icons.Count; i++)
        {
            if (name.SequenceEqual(Icons[i].Name))
                return i;
        }

        return null;
    }
}
