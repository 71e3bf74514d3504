namespace Game.Others;

/// <summary>Passes every collision that begins on its object to listeners in code.</summary>
public sealed class CollisionNotifier : Component, IImpactListener
{
    public event EventHandler<CollisionArgs>? onCollisionEnterEvent;

    void IImpactListener.OnImpact(Impact impact) => onCollisionEnterEvent?.Invoke(this, new CollisionArgs(impact));

    public readonly record struct CollisionArgs(Impact collision);
}
