namespace Game.Vehicles;

/// <summary>Finds the moments when the exhaust pops: a sudden drop in load while the engine spins fast.</summary>
public struct PopDetector
{
    private const float MinDrop = 0.1f;
    private const float MinRpm = 2000f;

    /// <summary>Seconds between pops after the greatest drop; smaller drops pop more slowly.</summary>
    private const float ShortestInterval = 0.08f;
    private const float FadePerSecond = 0.5f;

    private float popsValue;
    private float previousPopTime;

    /// <summary>Takes one step's load, 0 to 1, and returns the drop if it makes the exhaust pop.</summary>
    public float? Update(float load, float rpm, float now, float dt)
    {
        var drop = popsValue - load;
        popsValue = MathF.Max(load, popsValue - FadePerSecond * dt);
        if (drop <= MinDrop || rpm <= MinRpm || now - previousPopTime <= ShortestInterval / drop)
            return null;

        previousPopTime = now;
        return drop;
    }
}
