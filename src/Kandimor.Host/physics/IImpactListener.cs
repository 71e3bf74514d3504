namespace Kandimor.Host.Physics;

/// <summary>A component that hears of collisions that begin on its object's colliders, or on any collider of its body.</summary>
public interface IImpactListener
{
    void OnImpact(Impact impact);
}
