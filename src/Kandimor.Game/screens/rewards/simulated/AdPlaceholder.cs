using Game.Settings;
using Kandimor.Services.Ads;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Game.UI;

/// <summary>What the simulated ad service shows in place of an ad: a countdown, and then what came of the view.</summary>
public sealed class AdPlaceholder : Component
{
    internal SceneObject _screen = null!;
    internal Label _seconds = null!;
    internal Arc _ring = null!;
    internal SceneObject _finishedMark = null!;
    internal Label _message = null!;
    internal Button _close = null!;

    private Ad? _ad;

    /// <summary>A rewarded video may be left early, which earns nothing.</summary>
    public void Close()
    {
        if (_ad?.TryClose() != true)
            return;

        StopRoutines();
        (_ad, _screen.Active) = (null, false);
    }

    protected override void OnEnable() => SimulatedAds.Presenting += Present;

    protected override void OnDisable() => SimulatedAds.Presenting -= Present;

    private void Present(Ad ad)
    {
        Close();
        (_ad, _screen.Active, _finishedMark.Active, _close.Interactable) = (ad, true, false, ad.IsRewarded);
        _message.Text = Language.GetString(ad.IsRewarded ? "ad_watch_to_end" : "ad_break");
        StartRoutine(Play(ad));
    }

    private IEnumerator<Wait> Play(Ad ad)
    {
        var shown = 0;
        for (var left = ad.Seconds; left > 0; left -= Clock.UnscaledDelta)
        {
            _ring.Fill = left / ad.Seconds;
            if (shown != Maths.CeilingToInt(left))
                _seconds.Text = $"{shown = Maths.CeilingToInt(left)}";
            yield return Wait.NextFrame;
        }

        (_ring.Fill, _seconds.Text, _finishedMark.Active, _close.Interactable) = (0, "", true, !ad.IsRewarded);
        if (ad.IsRewarded)
            ad.Finish(ShowOutcome);
        else
            _message.Text = Language.GetString("ad_over");
    }

    private void ShowOutcome(BackendErrorCode? refusal)
    {
        _close.Interactable = true;
        // A view refused for coming too often was told so already: the sheet only thanks the player.
        _message.Text = Language.GetString(refusal switch
        {
            null => "ad_rewarded",
            _ when BackendClient.RefusalTold => "ad_over",
            BackendErrorCode.LimitReached => "ad_daily_limit",
            _ => "request_error",
        });
    }
}
