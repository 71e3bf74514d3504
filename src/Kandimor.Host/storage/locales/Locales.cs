namespace Kandimor.Host.Storage;

/// <summary>The languages the game has texts for, and the one in use.</summary>
public static class Locales
{
    /// <summary>Raised after another locale has been selected.</summary>
    public static event Action<Locale>? Changed;

    public static IReadOnlyList<Locale> Available { get; private set; } = [];

    public static Locale? Selected { get; private set; }

    /// <summary>Replaces the available locales and starts in the first of them.</summary>
    public static void Install(IReadOnlyList<Locale> locales)
    {
        Available = locales;
        Selected = locales.Count > 0 ? locales[0] : null;
    }

    /// <summary>Selects the locale with this code; false, and no change, when there is none.</summary>
    public static bool Select(string code)
    {
        if (Available.FirstOrDefault(locale => locale.Code == code) is not { } found)
            return false;

        if (found != Selected)
        {
            Selected = found;
            Changed?.Invoke(found);
        }

        return true;
    }
}
