namespace Vorlanix.Binders;

/// <summary>Binds a dropdown's place to a whole number.</summary>
public sealed class UIDropdownBinder : DropdownBinder
{
    internal SharedVariable<int> _intVariable = null!;

    protected override int Index
    {
        get => _intVariable.Value;
        set => _intVariable.Value = value;
    }
}
