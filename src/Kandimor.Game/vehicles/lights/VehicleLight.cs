using Vorlanix.Vehicles;
using SharedTypes = Vorlanix.Vehicles.LightTypes;

namespace Game.Vehicles;

/// <summary>A lamp that shows a copy of a template while it is on.</summary>
public sealed class VehicleLight : Component, ILightModule
{
    public const string BrakeLightPath = "brakelight";
    public const string HeadlightPath = "headlight";
    public const string FogLightPath = "fog_light";
    public const string TurnLightPath = "turn_light";
    public const string BrakeDrlPath = "drl_brake";

    internal LightTypes _type;

    /// <summary>For the types that have no shared template.</summary>
    internal Template? _prefab;

    internal bool _isOn;

    private SceneObject? _instance;

    public enum LightTypes
    {
        Break,
        LowBeam,
        Fog,
        TurnSignal,
        FrontTurnSignal,
        BrakeAndTurnSignal,
        ParkingLights,
        Reverse,
        DRL,
    }

    public SharedTypes Type => _type switch
    {
        LightTypes.Break or LightTypes.BrakeAndTurnSignal => SharedTypes.Brake,
        LightTypes.LowBeam => SharedTypes.LowBeam,
        LightTypes.Fog => SharedTypes.Fog,
        LightTypes.TurnSignal or LightTypes.FrontTurnSignal => SharedTypes.TurnRight,
        LightTypes.ParkingLights or LightTypes.Reverse => SharedTypes.Hazard,
        _ => SharedTypes.DRL,
    };

    public bool IsOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            _instance?.Active = value;
        }
    }

    private Template? LampTemplate => _type switch
    {
        LightTypes.Break => AssetLibrary.Load<Template>(BrakeLightPath),
        LightTypes.LowBeam => AssetLibrary.Load<Template>(HeadlightPath),
        LightTypes.Fog => AssetLibrary.Load<Template>(FogLightPath),
        LightTypes.TurnSignal or LightTypes.FrontTurnSignal => AssetLibrary.Load<Template>(TurnLightPath),
        _ => _prefab,
    };

    /// <summary>Makes it the dim tail lamp that burns with the running lights.</summary>
    public void ConfigureBrakeDRL() => (_type, _prefab) = (LightTypes.DRL, AssetLibrary.Load<Template>(BrakeDrlPath));

    protected override void OnStart()
    {
        _instance = LampTemplate?.Instantiate(Object).OnLayer(Object.Layer);
        _instance?.Active = _isOn;
    }

    protected override void OnFrame()
    {
        if (_isOn && Type == SharedTypes.TurnRight)
            _instance?.Active = Blinker.BrightnessAt(Clock.Now) > 0.5f;
    }
}
