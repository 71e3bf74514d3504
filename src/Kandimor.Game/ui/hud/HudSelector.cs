using Game.Vehicles;

namespace UI;

/// <summary>Shows the HUD that suits the player's vehicle, for as long as the player is in it.</summary>
public sealed class HudSelector : Component
{
    internal VehicleController _carHud = null!;
    internal SceneObject _motorcycleHud = null!;
    internal Reference<bool> _onFoot = new();

    private LandVehicleBehavior? _vehicle;

    public VehicleController CarHud => _carHud;

    /// <summary>The vehicle that the player sits in.</summary>
    public LandVehicleBehavior? Driven => _onFoot.Value ? null : _vehicle.OrNull();

    public void SetVehicle(SceneObject? vehicle)
    {
        _vehicle = vehicle?.Find<LandVehicleBehavior>();
        Refresh();
    }

    protected override void OnFrame() => Refresh();

    /// <summary>The hub gets its car only once it is shown, since it passes over inactive elements.</summary>
    private void Refresh()
    {
        var driven = Driven;
        _motorcycleHud.Active = driven is MotorcycleBehavior;
        _carHud.Object.Active = driven is CarBehavior;
        if (driven is CarBehavior car && _carHud.IsLive)
            _carHud.SetTarget(car);
    }
}
