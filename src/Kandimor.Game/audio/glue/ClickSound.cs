namespace Game.UI;

/// <summary>
/// Sounds when its control is clicked. Put it before the control, to hear a toggle's state from before the click.
/// </summary>
public sealed class ClickSound : Component, IClickListener
{
    public const string DefaultClickIn = "event:/ui/click_in";
    public const string DefaultClickOut = "event:/ui/click_out";

    /// <summary>Makes anything but a toggle play the click-out.</summary>
    internal bool _invert;
    internal EventKey _clickIn;
    internal EventKey _clickOut;

    private Selectable? _target;

    /// <summary>When set, clicks play nothing by themselves.</summary>
    public bool ManualClicks { get; set; }

    public void OnClick(PointerEvent pointer)
    {
        if (ManualClicks || _target is { IsUsable: false })
            return;

        if (_target is Toggle toggle ? toggle.IsOn : _invert)
            PlayClickOut();
        else
            PlayClickIn();
    }

    public void PlayClickIn() => SoundEvents.PlayOnce(_clickIn.IsSet ? _clickIn : DefaultClickIn);

    public void PlayClickOut() => SoundEvents.PlayOnce(_clickOut.IsSet ? _clickOut : DefaultClickOut);

    protected override void OnStart() => _target = Find<Selectable>();
}
