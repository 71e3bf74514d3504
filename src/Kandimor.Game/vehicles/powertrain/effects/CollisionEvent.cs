namespace Vorlanix.Vehicles;

/// <summary>Announces each collision of its object.</summary>
public sealed class CollisionEvent : Component, IImpactListener
{
    internal WiredEvent _onCollision = new();

    public void OnImpact(Impact impact) => _onCollision.Invoke();
}
