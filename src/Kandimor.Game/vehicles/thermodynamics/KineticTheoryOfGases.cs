namespace Game.Vehicles;

/// <summary>A test bench for the pressure and temperature of a diatomic gas from its kinetic energy.</summary>
public sealed class KineticTheoryOfGases : Component
{
    public const float GAS_CONSTANT = 8.3144627f;

    /// <summary>Two over the five degrees of freedom of a diatomic molecule.</summary>
    private const float PressureShare = 0.4f;

    public float moles = 40f;
    public float volume = 1f;
    public float kineticEnergy = 1f;
    public float pressure;
    public float temperature;

    protected override void OnFrame()
    {
        pressure = kineticEnergy * PressureShare * moles / volume;
        temperature = kineticEnergy * PressureShare / GAS_CONSTANT;
    }

    /// <summary>A closed vessel; its energy is that of all its gas, not of one mole.</summary>
    public sealed class Vessel(float volume)
    {
        public float moles = 40f;
        public float gasMass = 28.9647f;
        public float kineticEnergy = 1.5f;
        public float volume = volume;

        public float Pressure => kineticEnergy * PressureShare / volume;

        public float Temperature => kineticEnergy * PressureShare / GAS_CONSTANT / moles;
    }
}
