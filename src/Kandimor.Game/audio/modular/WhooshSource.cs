namespace Vorlanix.Vehicles;

/// <summary>Marks an object as one that is heard rushing past.</summary>
public sealed class WhooshSource : Component
{
    public SoundClip[] Clips { get; internal set; } = [];
}
