namespace Vorlanix.Binders;

/// <summary>Binds a dropdown to a switch: the first option is off and any other on.</summary>
public sealed class UIDropdownBoolBinder : DropdownBinder
{
    internal SharedVariable<bool> _boolVariable = null!;

    protected override int Index
    {
        get => _boolVariable.Value ? 1 : 0;
        set => _boolVariable.Value = value != 0;
    }
}
