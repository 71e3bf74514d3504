namespace Kandimor.Shared.Backend;

/// <summary>The simulated ad service's word that a player has watched a rewarded video to its end.</summary>
public sealed record ReportAdView(Guid ViewId, string PlayerId) : IRequest<Done>
{
    public const int Diamonds = 150;
    public const int ViewsPerDay = 10;

    /// <summary>The read-only record in which the diamonds wait to be collected.</summary>
    public const string WaitingKey = "rewarded_ads_current";
}
