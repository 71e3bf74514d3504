namespace Vorlanix.Vehicles;

/// <summary>Shows nothing, and tells its listeners whenever it is switched.</summary>
public sealed class GenericLightModule : LightModuleBase
{
    /// <summary>Raised with the full intensity, whichever way it was switched.</summary>
    internal WiredEvent<float> _onChanged = new();

    internal WiredEvent<bool> _onChangedBool = new();

    public override bool IsOn
    {
        set
        {
            _isOn = value;
            _onChanged.Invoke(_intensity);
            _onChangedBool.Invoke(value);
        }
    }
}
