namespace Vorlanix.Vehicles;

/// <summary>Adds its light to a colour of its renderer's material; it goes out without a fade.</summary>
public sealed class MaterialLightModule : LightModuleBase
{
    internal string _fieldName = "_BaseColor";
    internal Color _color = Color.White;

    private MaterialProperties _properties = null!;

    protected override void OnCreate() => _properties = Get<Renderer>().Properties;

    protected override void OnFrame()
    {
        base.OnFrame();
        _properties[_fieldName] = Color.Clear;
    }

    protected override void OnEndOfFrame()
    {
        if (_isOn)
            _properties[_fieldName] = _properties[_fieldName].Color + _color * _realIntensity;
    }
}
