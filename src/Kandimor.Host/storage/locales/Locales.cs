using System.Globalization;

namespace Kandimor.Host.Storage;

/// <summary>
/// The languages the game has texts for, and the one in use. What the player reads is written in its culture; what is
/// stored or sent stays in the invariant one, which is the process's current culture.
/// </summary>
public static class Locales
{
    /// <summary>Raised after another locale has been selected.</summary>
    public static event Action<Locale>? Changed;

    public static IReadOnlyList<Locale> Available { get; private set; } = [];

    public static Locale? Selected { get; private set; }

    /// <summary>How the selected language writes numbers and dates.</summary>
    public static CultureInfo Culture => Selected?.Culture ?? CultureInfo.InvariantCulture;

    /// <summary>A day as the selected language writes it, in the one date format of each language.</summary>
    public static string Date(DateTime day) => day.ToString(DatePattern, Culture);

    /// <summary>A day and a time of day as the selected language writes them.</summary>
    public static string DateAndTime(DateTime moment) =>
        moment.ToString($"{DatePattern} {Culture.DateTimeFormat.ShortTimePattern}", Culture);

    private static string DatePattern => Selected?.DatePattern ?? "yyyy-MM-dd";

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
