using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Kandimor.Services.Ads;

/// <summary>One loaded ad, which shows once. The game shows it; the placeholder finishes and closes it.</summary>
public sealed class Ad
{
    private const float RewardedSeconds = 8;
    private const float InterstitialSeconds = 4;

    private readonly Guid _viewId = Guid.NewGuid();
    private Action<string, int>? _rewarded;
    private bool _isOpen;
    private bool _isReporting;

    internal Ad(string unitId, bool isRewarded) => (UnitId, IsRewarded) = (unitId, isRewarded);

    public event Action? Closed;

    public event Action<string>? FailedToOpen;

    public string UnitId { get; }

    public bool IsRewarded { get; }

    public float Seconds => IsRewarded ? RewardedSeconds : InterstitialSeconds;

    public bool CanShow { get; private set; } = true;

    /// <summary>The player whom the backend is to credit.</summary>
    public string VerificationUserId { get; set; } = "";

    /// <param name="rewarded">Given the reward's kind and amount, once the backend has credited the view.</param>
    public void Show(Action<string, int>? rewarded = null)
    {
        (_isOpen, _rewarded, CanShow) = (true, rewarded, false);
        if (!SimulatedAds.TryPresent(this))
            MainThread.Post(() => FailedToOpen?.Invoke("The ad cannot be opened."));
    }

    /// <summary>Reports a rewarded view that ran to its end. The callback is given the backend's refusal, if any.</summary>
    public void Finish(Action<BackendErrorCode?> reported)
    {
        _isReporting = true;
        BackendClient.Send(new ReportAdView(_viewId, VerificationUserId), _ => Settle(null), error => Settle(error.Code));

        void Settle(BackendErrorCode? refusal)
        {
            _isReporting = false;
            if (refusal is null)
                _rewarded?.Invoke(Prices.Diamonds, ReportAdView.Diamonds);
            reported(refusal);
        }
    }

    /// <summary>Not while the view is being reported, so that whoever hears of the closing finds the reward.</summary>
    public bool TryClose()
    {
        if (!_isOpen || _isReporting)
            return false;

        _isOpen = false;
        MainThread.Post(() => Closed?.Invoke());
        return true;
    }

    public void Destroy() => (CanShow, Closed, FailedToOpen) = (false, null, null);

    public override string ToString() => $"{UnitId} {_viewId}";
}
