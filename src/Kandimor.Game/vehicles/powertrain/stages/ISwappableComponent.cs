namespace Vorlanix.Vehicles;

/// <summary>A stage that can replace another of its kind in a running vehicle.</summary>
public interface ISwappableComponent
{
    /// <summary>Takes over the other's state and its place in the chain.</summary>
    void MatchValues(ISwappableComponent other);
}
