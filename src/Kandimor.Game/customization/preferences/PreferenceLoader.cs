namespace Vorlanix.Customization;

/// <summary>Fills the preferences of its object from a variable, and writes them back after every later change.</summary>
[RunOrder(Order)]
public sealed class PreferenceLoader : Component
{
    /// <summary>After the controller has linked and the holders have shown their defaults.</summary>
    public const int Order = 1000;

    internal SharedVariable<string> _variable = null!;

    private PreferencesController _preferencesController = null!;

    public void SavePreferences() => _variable.Value = _preferencesController.ToJson();

    protected override void OnCreate() => _preferencesController = Get<PreferencesController>();

    protected override void OnStart()
    {
        _preferencesController.FromJson(_variable.Value);
        _preferencesController.OnAnyChange.AddListener(SavePreferences);
    }
}
