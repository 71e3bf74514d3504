namespace Game.Vehicles;

/// <summary>Describes the effects that a vehicle's wheels throw up.</summary>
public sealed class LandVehicleVisualFX : Component
{
    private const int MaxEmissionRate = 20;

    public ParticleEmitter? particles { get; set; }

    /// <summary>The smoke that rises from the tyres, and the spray behind them, which has no template.</summary>
    public ParticleInfo[] GetAudioClips() =>
        [new(Settings.Settings.skidParticlePrefab, Vector3.UnitY, MaxEmissionRate), new(null, -Vector3.UnitX, MaxEmissionRate)];

    public readonly record struct ParticleInfo(Template? prefab, Vector3 direction, int maxEmissionRate);
}
