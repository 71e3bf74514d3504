namespace Kandimor.Host.Audio;

/// <summary>A designed sound, as plain data: instruments that play together, steered by parameters.</summary>
public sealed class SoundEvent(string path, string bus, params Instrument[] instruments) : Asset
{
    public string Path => path;

    public EventKey Key => path;

    /// <summary>The path of the bus it plays into.</summary>
    public string Bus => bus;

    public IReadOnlyList<Instrument> Instruments => instruments;

    public EventParameter[] Parameters { get; init; } = [];

    /// <summary>
    /// The metres at which it begins to fade and at which it is silent; null for an event heard alike everywhere.
    /// </summary>
    public (float Near, float Far)? Range { get; init; }

    /// <summary>How much of an event with a range is placed, from 0 to 1.</summary>
    public Func<ParameterValues, float> SpatialBlend { get; init; } = static _ => 1;

    public float FadeOutSeconds { get; init; } = 0.08f;

    /// <summary>The default key when the event has no such parameter.</summary>
    public ParameterKey FindParameter(string name) => new(Array.FindIndex(Parameters, parameter => parameter.Name == name) + 1);
}
