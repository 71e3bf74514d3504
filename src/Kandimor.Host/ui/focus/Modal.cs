namespace Kandimor.Host.UI;

/// <summary>Marks a dialog or pop-up, which the gamepad may work even while its controls drive a vehicle.</summary>
public sealed class Modal : Component
{
    private static int _openCount;

    /// <summary>Whoever is wired here decides how the dialog closes; with nobody wired, it is deactivated.</summary>
    public WiredEvent Dismissed { get; } = new();

    internal static bool IsAnyOpen => _openCount > 0;

    public void Dismiss()
    {
        if (Dismissed.WiredCount == 0)
            Object.Active = false;
        Dismissed.Invoke();
    }

    protected override void OnEnable() => _openCount++;

    protected override void OnDisable() => _openCount--;
}
