namespace Game.Vehicles;

/// <summary>A turbocharger or supercharger; its flows are in kilograms a second.</summary>
public sealed class Compressor : CarComponent
{
    public Types type;
    public float maxPressure = 0.2f;
    public Curve efficiencyCurve = new(new(0, 0), new(1, 0.5f, MathF.PI / 3, -MathF.PI / 3));
    public int maxEfficiencyRpm = 40000;

    /// <summary>The whine, looped.</summary>
    public SoundClip? soundFx0;

    /// <summary>The blow-off.</summary>
    public SoundClip? soundFx1;

    public float minPitch = 0.8f;
    public float maxPitch = 1.2f;
    public float maxVolume = 0.2f;

    /// <summary>The air it can deliver.</summary>
    public float maxMassFlow = 0.24f;

    /// <summary>The exhaust its turbine can pass.</summary>
    public float maxExhaustMassFlow = 0.12f;

    /// <summary>The air its relief valve can release.</summary>
    public float valveMassFlow = 0.5f;

    public enum Types
    {
        Turbo,
        Supercharger,
    }
}
