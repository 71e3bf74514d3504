namespace Vorlanix.Binders;

/// <summary>Shows a variable in a dropdown when it is enabled, and from then on writes each choice back.</summary>
public abstract class DropdownBinder : Component
{
    internal Dropdown _dropdown = null!;

    /// <summary>The variable, as a place in the dropdown.</summary>
    protected abstract int Index { get; set; }

    protected override void OnEnable()
    {
        _dropdown.Value = Index;
        _dropdown.Changed.AddListener(OnChosen);
    }

    protected override void OnDisable() => _dropdown.Changed.RemoveListener(OnChosen);

    private void OnChosen(int index) => Index = index;
}
