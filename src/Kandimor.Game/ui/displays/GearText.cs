/*
 * Rewrites the label when the shared gear changes, not on every frame, and listens only while
 * enabled. Gears other than 0 and -1 appear as plain numbers.
 */
namespace Vorlanix.UI;

/// <summary>Shows a shared gear number, with N for neutral and R for reverse.</summary>
public sealed class GearText : Component
{
    private const int Neutral = 0;
    private const int Reverse = -1;

    internal Reference<int> _value = new();

    private Label _target = null!;

    protected override void OnCreate() => _target = Get<Label>();

    protected override void OnEnable()
    {
        _value.Changed?.Register(Show);
        // Catches up with a change made while it was not listening.
        Show(_value.Value);
    }

    protected override void OnDisable() => _value.Changed?.Unregister(Show);

    private void Show(int gear) => _target.Text = gear switch
    {
        Neutral => "N",
        Reverse => "R",
        _ => $"{gear}",
    };
}
