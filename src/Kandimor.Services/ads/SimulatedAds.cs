namespace Kandimor.Services.Ads;

/// <summary>Stands in for an ad service. Its callbacks run on the main thread, in a later frame.</summary>
public static class SimulatedAds
{
    /// <summary>Asks for the placeholder to be shown over everything.</summary>
    public static event Action<Ad>? Presenting;

    public static AdFault Fault { get; set; }

    public static void Initialize(Action completed) => MainThread.Post(completed);

    /// <summary>The callback is given the ad, or else the error.</summary>
    public static void Load(string unitId, bool isRewarded, Action<Ad?, string?> completed) => MainThread.Post(() =>
    {
        if (Fault == AdFault.NothingToLoad)
            completed(null, "No ad is available.");
        else
            completed(new Ad(unitId, isRewarded), null);
    });

    internal static bool TryPresent(Ad ad)
    {
        if (Fault == AdFault.CannotOpen || Presenting is not { } present)
            return false;

        present(ad);
        return true;
    }
}
