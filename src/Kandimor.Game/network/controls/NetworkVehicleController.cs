using Kandimor.NetworkV2.Client;

namespace Game.Network;

/// <summary>Buttons for the vehicle that the player's avatar sits in, whose own inputs must be switched off for them.</summary>
public sealed class NetworkVehicleController : Component
{
    private const float PedalSeconds = 0.2f;
    private const int LightsModes = 4;

    public bool accelerating { get; private set; }

    public int lightsMode { get; private set; }

    public void Accelerating(bool value) => accelerating = value;

    public void TurnLightsOnOff() => lightsMode = (lightsMode + 1) % LightsModes;

    /// <summary>The horn sounds through the vehicle's own inputs alone.</summary>
    public void Honk() { }

    protected override void OnFrame()
    {
        if (NetworkManager.GetActiveVehicle()?.Vehicle is not { } vehicle)
            return;

        vehicle.TpsRatio = Maths.Lerp(vehicle.TpsRatio, accelerating ? 1 : 0, Maths.Clamp01(Clock.Delta / PedalSeconds));
        vehicle.lightsMode = lightsMode;
    }

    protected override void OnDisable() => accelerating = false;
}
