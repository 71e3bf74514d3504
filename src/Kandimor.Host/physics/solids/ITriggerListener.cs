namespace Kandimor.Host.Physics;

/// <summary>A component that hears when a capsule and a trigger box meet and part. It may be on the object of either.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Solid other);

    /// <summary>Also called when one of the two was switched off or destroyed.</summary>
    void OnTriggerLeft(Solid other)
    {
    }
}
