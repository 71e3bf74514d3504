namespace Kandimor.Host.Audio;

/// <summary>Exposes the gains of buses as named parameters in decibels.</summary>
public sealed class MixDesk : Asset
{
    /// <summary>At this level and below, a bus is silent.</summary>
    public const float SilenceDecibels = -80;

    private readonly Dictionary<string, MixNode> _buses = [];

    public MixDesk Expose(string parameter, MixNode bus)
    {
        _buses[parameter] = bus;
        return this;
    }

    public void SetDecibels(string parameter, float decibels)
    {
        if (_buses.TryGetValue(parameter, out var bus))
            bus.Gain = decibels > SilenceDecibels ? MathF.Pow(10, decibels / 20) : 0;
        else
            Log.Warning($"{this} exposes no parameter \"{parameter}\".");
    }
}
