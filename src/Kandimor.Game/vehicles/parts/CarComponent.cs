namespace Game.Vehicles;

/// <summary>A mechanical part of a first-generation vehicle.</summary>
public abstract class CarComponent : Asset
{
    internal float _volume;
    internal float _weight;

    /// <summary>The room it takes in the engine bay, in litres.</summary>
    public virtual float Volume => _volume;

    /// <summary>In kilograms.</summary>
    public virtual float Weight => _weight;
}
