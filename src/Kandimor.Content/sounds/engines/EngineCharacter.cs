namespace Kandimor.Content.Sounds;

/// <summary>What makes a family of engines sound as it does.</summary>
internal sealed record EngineCharacter(string Name, int IdleRpm, int MaxRpm, int Seed)
{
    /// <summary>
    /// How loud each cylinder is in firing order, and how late, as a share of the even interval between firings.
    /// </summary>
    public required (float Strength, float Lag)[] Firings { get; init; }

    /// <summary>The exhaust's fixed resonances.</summary>
    public required (float Hertz, float Sharpness, float Gain)[] Formants { get; init; }

    /// <summary>The time in which a pulse runs down the pipe and back.</summary>
    public required float EchoSeconds { get; init; }

    /// <summary>How hard the pulses are driven into distortion under load.</summary>
    public float Rasp { get; init; } = 1;

    /// <summary>The level of the rushing gas that comes with each pulse.</summary>
    public float Breath { get; init; } = 1;

    /// <summary>The level of the valves' tick, or of a diesel's knock.</summary>
    public float Clatter { get; init; } = 1;

    public int Cylinders => Firings.Length;
}
