namespace Vorlanix.Binders;

/// <summary>Binds a dropdown to a text, taken from a list in the order of its options.</summary>
public sealed class UIDropdownStringBinder : DropdownBinder
{
    internal SharedVariable<string> _stringVariable = null!;
    internal string[] _options = [];

    protected override int Index
    {
        get => Array.IndexOf(_options, _stringVariable.Value);
        set => _stringVariable.Value = _options[value];
    }
}
