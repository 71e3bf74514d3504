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
    private bool _withinBudget = true;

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
            Refresh();
        }
    }

    /// <summary>Whether its copy is drawing, which takes a place in the <see cref="LampBudget"/>.</summary>
    public bool IsShining => _isOn && _instance is not null;

    /// <summary>Whether the <see cref="LampBudget"/> leaves it a place; a lamp without a budget always has one.</summary>
    public bool WithinBudget
    {
        get => _withinBudget;
        set
        {
            if (_withinBudget == value)
                return;
            _withinBudget = value;
            Refresh();
        }
    }

    internal static List<VehicleLight> Live { get; } = [];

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
        Refresh();
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    protected override void OnFrame()
    {
        if (_isOn && Type == SharedTypes.TurnRight)
            Refresh();
    }

    private void Refresh()
    {
        var blinkedOff = Type == SharedTypes.TurnRight && Blinker.BrightnessAt(Clock.Now) <= 0.5f;
        _instance?.Active = _isOn && _withinBudget && !blinkedOff;
    }
}
