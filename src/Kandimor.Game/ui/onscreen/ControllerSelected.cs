namespace Vorlanix.UI.InputSystem;

/// <summary>Lets a group of controls be used only while a controller is selected.</summary>
public sealed class ControllerSelected : Component
{
    internal Reference<string> _selectedController = new("");
    internal UiGroup _target = null!;

    protected override void OnEnable()
    {
        _selectedController.Changed?.Register(Apply);
        Apply(_selectedController.Value);
    }

    protected override void OnDisable() => _selectedController.Changed?.Unregister(Apply);

    private void Apply(string id) => _target.Interactable = !string.IsNullOrEmpty(id);
}
