namespace Kandimor.Content.Sounds;

/// <summary>The engines' voices. A family serves motors of about its range of rpm.</summary>
public static class EngineFamilies
{
    /// <summary>An even, slightly nasal in-line four.</summary>
    public static EngineFamily Four { get; } = new(new("four", IdleRpm: 910, MaxRpm: 6500, Seed: 4)
    {
        Firings = [(1, 0), (0.8f, 0.02f), (0.95f, -0.015f), (0.86f, 0.01f)],
        Formants = [(130, 1.5f, 0.5f), (470, 3, 1.5f), (1080, 4, 3), (2350, 4, 4)],
        EchoSeconds = 0.0047f,
    });

    /// <summary>A smooth in-line six that howls at the top.</summary>
    public static EngineFamily Six { get; } = new(new("six", IdleRpm: 980, MaxRpm: 7000, Seed: 6)
    {
        Firings = [(1, 0), (0.8f, 0.03f), (0.96f, 0), (0.76f, 0.02f), (0.92f, -0.01f), (0.84f, 0.04f)],
        Formants = [(150, 1.5f, 0.6f), (620, 3, 1.4f), (1350, 5, 3), (2700, 4, 3)],
        EchoSeconds = 0.0063f,
        Breath = 0.8f,
    });

    /// <summary>Its two banks fire out of turn into pipes of unequal length, which is the burble.</summary>
    public static EngineFamily V8 { get; } = new(new("v8", IdleRpm: 910, MaxRpm: 6500, Seed: 8)
    {
        Firings = [(1, 0), (0.45f, 0.16f), (1, 0), (0.5f, 0.18f), (0.36f, 0.2f), (0.95f, 0), (1.15f, -0.04f), (0.48f, 0.16f)],
        Formants = [(105, 1.6f, 1.6f), (340, 2.5f, 0.9f), (820, 3.5f, 1.5f), (1900, 3, 1.8f)],
        EchoSeconds = 0.0092f,
        Rasp = 1.2f,
        Clatter = 0.7f,
    });

    /// <summary>A V8 whose banks take turns, so that it screams instead.</summary>
    public static EngineFamily RacingV8 { get; } = new(new("racing_v8", IdleRpm: 1190, MaxRpm: 8500, Seed: 88)
    {
        Firings = [(1, 0), (0.62f, 0.08f), (0.9f, 0), (0.7f, 0.06f), (1.05f, 0.01f), (0.56f, 0.09f), (0.84f, 0), (0.68f, 0.07f)],
        Formants = [(190, 1.5f, 1), (720, 3, 1.3f), (1600, 4, 2.4f), (3300, 3, 2.6f)],
        EchoSeconds = 0.0056f,
        Rasp = 1.5f,
    });

    public static EngineFamily SportBike { get; } = new(new("sport_bike", IdleRpm: 1680, MaxRpm: 12000, Seed: 12)
    {
        Firings = [(1, 0), (0.78f, 0.02f), (0.92f, 0), (0.84f, -0.02f)],
        Formants = [(240, 1.5f, 0.5f), (850, 3, 1.8f), (1900, 4, 3.5f), (3800, 3, 4.5f)],
        EchoSeconds = 0.0031f,
        Rasp = 1.4f,
        Breath = 1.1f,
    });

    /// <summary>A V-twin: two thumps close together, then a pause.</summary>
    public static EngineFamily Twin { get; } = new(new("twin", IdleRpm: 840, MaxRpm: 6000, Seed: 2)
    {
        Firings = [(1, 0), (0.82f, -0.125f)],
        Formants = [(95, 2.5f, 1.4f), (290, 3, 2), (760, 3, 3), (1800, 3, 4)],
        EchoSeconds = 0.0068f,
        Rasp = 1.2f,
        Breath = 1.4f,
    });

    public static EngineFamily TruckSix { get; } = new(new("diesel", IdleRpm: 590, MaxRpm: 4200, Seed: 7)
    {
        Firings = [(1, 0), (0.82f, 0.02f), (0.94f, 0), (0.76f, 0.03f), (1.04f, -0.02f), (0.86f, 0)],
        Formants = [(85, 1.5f, 0.9f), (260, 2.5f, 1), (640, 3, 1.8f), (1450, 4, 2.5f)],
        EchoSeconds = 0.0135f,
        Rasp = 0.8f,
        Breath = 1.3f,
        Clatter = 5,
    });
}
