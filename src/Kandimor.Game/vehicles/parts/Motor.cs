using Kandimor.Shared.Catalogue;

namespace Game.Vehicles;

/// <summary>A piston engine: its size, speed range and torque curve.</summary>
public sealed class Motor : CarComponent
{
    private const float NewtonMetreRpmPerKilowatt = 9549;
    private const float BaseWeight = 50;
    private const float WeightPerLitre = 50;

    /// <summary>The torque per litre at which the crankshaft weighs its base mass.</summary>
    private const float ReferenceSpecificTorque = 10;

    internal float _displacement = 1;
    public int cylinders = 4;
    public int m_maxRpm = 6500;
    public int m_minRpm = 1000;
    internal float m_volumetricEfficiency = 0.92f;
    internal float m_maxTorque = 400;
    public float m_maxPower = 200;

    /// <summary>Torque as a fraction of the peak, over engine speed as a fraction of the rev limit.</summary>
    public Curve torqueCurve = new(new(0, 0.4f), new(0.3f, 0.9f, -MathF.PI / 6, MathF.PI / 6), new(0.8f, 0.8f), new(1, 0));

    public float randomFactor = 0.05f;
    internal float crankshaftMass = 2;

    /// <summary>The fraction of its speed that the crankshaft loses to friction each second.</summary>
    public float angularDrag = 0.5f;

    public EngineSoundFX? soundFx;

    /// <summary>Set for a motor whose engine is played by sound events.</summary>
    public MiddlewareEngineEvents? _middleware;

    /// <summary>In litres.</summary>
    public float Displacement => _displacement;

    public int MaxRpm => m_maxRpm;
    public int MinRpm => m_minRpm;
    public float VolumetricEfficiency => m_volumetricEfficiency;

    /// <summary>In newton metres.</summary>
    public int MaxTorque => (int)MathF.Round(m_maxTorque);

    /// <summary>The figure shown in shops: the power that the peak torque would give at the rev limit.</summary>
    public int MaxPower => (int)MathF.Round(MaxTorque * m_maxRpm / NewtonMetreRpmPerKilowatt);

    public float CrankshaftMass => crankshaftMass * MathF.Sqrt(MaxTorque / _displacement / ReferenceSpecificTorque);

    public override float Volume => Fitting.MotorRoom(_displacement);
    public override float Weight => _displacement * WeightPerLitre + BaseWeight;
}
