/*
 * Looks up the lights controller when a car is handed over, then copies its lamp states every
 * frame. With no car or controller the patterns do not match, so the tell-tales go dark.
 */
using Game.Vehicles;
using Vorlanix.Vehicles;

namespace UI;

/// <summary>Lights the tell-tales of the headlamps that are on.</summary>
public sealed class BeamTellTales : Component, IVehicleController
{
    internal WarningLights _tellTales = null!;

    private LightsController? _lights;

    public void SetTarget(CarBehavior? vehicle) => _lights = vehicle?.Find<LightsController>();

    protected override void OnFrame()
    {
        _tellTales.mainLights?.Enabled = _lights is { DRL: true };
        _tellTales.lowBeam?.Enabled = _lights is { LowBeam: true };
        _tellTales.highBeam?.Enabled = _lights is { HighBeam: true };
    }
}
