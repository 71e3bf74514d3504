using Game.Vehicles;

/// <summary>The dynamometer's rig: its rollers, its flags, and how hard it shakes.</summary>
public sealed class DynamometerSetup : Component
{
    private const float NoisePerForce = 0.5f;

    internal SceneObject rearDynoPosition = null!;
    internal SceneObject frontDynoGraphics = null!;
    internal BaloonWindAnimation[] flags = [];

    /// <summary>Raised on every frame, from 0 to 1.</summary>
    internal WiredEvent<float> _noiseIntensity = new();

    private bool _initialized;

    public float vehicleForce { get; set; }

    /// <summary>Stills the rig, and the first time moves the rollers under the wheels.</summary>
    public void ConfigureVehicle(LandVehicleBehavior vehicle)
    {
        vehicleForce = 0;
        if (_initialized)
            return;

        _initialized = true;
        var (first, second) = (vehicle.Wheels.Wheels[0].Wheel.Position.X, vehicle.Wheels.Wheels[1].Wheel.Position.X);
        rearDynoPosition.Position = rearDynoPosition.Position with { X = MathF.Min(first, second) };
        frontDynoGraphics.Position = frontDynoGraphics.Position with { X = MathF.Max(first, second) };
    }

    protected override void OnStart() => Array.ForEach(flags, static flag => flag.force = 0);

    protected override void OnFrame() => _noiseIntensity.Invoke(Maths.Clamp01(vehicleForce * NoisePerForce));
}
