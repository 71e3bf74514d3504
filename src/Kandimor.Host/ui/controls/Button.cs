namespace Kandimor.Host.UI;

/// <summary>A control that raises an event when it is clicked or submitted.</summary>
public class Button : Selectable, IClickListener
{
    public WiredEvent Clicked { get; } = new();

    /// <summary>Whether Escape and the gamepad's east button click it, while nothing covers it.</summary>
    public bool GoesBack { get; set; }

    /// <summary>Acts as a click does; nothing happens while the button is not usable.</summary>
    public void Click()
    {
        if (IsUsable)
            Clicked.Invoke();
    }

    public void OnClick(PointerEvent pointer) => Click();

    public override void OnSubmit() => Click();
}
