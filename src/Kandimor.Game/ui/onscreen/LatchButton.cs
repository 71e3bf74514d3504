namespace Game.UI;

/// <summary>Holds a control down from one press to the next, which leaves the pointer free for other buttons.</summary>
public sealed class LatchButton : OnScreenControl, IPointerDownListener
{
    private bool _isLatched;

    public override string ControlPath { get; set; } = "";

    public void Latch(bool isLatched) => Send((_isLatched = isLatched) ? 1 : 0);

    public void OnPointerDown(PointerEvent pointer) => Latch(!_isLatched);

    protected override void OnEnable() => _isLatched = false;
}
