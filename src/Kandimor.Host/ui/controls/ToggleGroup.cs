namespace Kandimor.Host.UI;

/// <summary>Keeps at most one of the toggles below it on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Raised with the position, among the group's toggles, of the one that came on.</summary>
    public WiredEvent<int> Changed { get; } = new();

    /// <summary>Whether a click can switch the chosen toggle off again.</summary>
    public bool AllowsNone { get; set; }

    internal void SwitchOffAllBut(Toggle chosen)
    {
        var members = Object.FindAllBelow<Toggle>(includeInactive: true).Where(toggle => toggle.Group == this).ToList();
        foreach (var toggle in members.Where(toggle => toggle != chosen))
            toggle.IsOn = false;
        Changed.Invoke(members.IndexOf(chosen));
    }
}
