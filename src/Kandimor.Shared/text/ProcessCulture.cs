using System.Globalization;

namespace Kandimor.Shared;

/// <summary>
/// Keeps the machine's regional settings out of every text that is stored or sent. The player's language formats what the
/// player sees, and names its culture wherever it does.
/// </summary>
public static class ProcessCulture
{
    /// <summary>Makes the invariant culture the current one of this thread and of every thread started later.</summary>
    public static void UseInvariant()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
    }
}
