namespace Kandimor.Host.UI;

/// <summary>A control that is on or off. Under a <see cref="ToggleGroup"/> it is one choice of several.</summary>
public sealed class Toggle : Selectable, IClickListener
{
    public WiredEvent<bool> Changed { get; } = new();

    [Setting]
    private bool _isOn;

    /// <summary>Setting it raises <see cref="Changed"/> only if it changed.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;

            SetSilently(value);
            Changed.Invoke(value);
        }
    }

    public override bool IsChosen
    {
        get => IsOn;
        set => IsOn = value;
    }

    internal ToggleGroup? Group => Object?.FindAbove<ToggleGroup>();

    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        if (isOn)
            Group?.SwitchOffAllBut(this);
    }

    public void OnClick(PointerEvent pointer) => OnSubmit();

    public override void OnSubmit()
    {
        if (IsUsable)
            IsOn = !IsOn || Group is { AllowsNone: false };
    }
}
