namespace Kandimor.Host.Audio;

/// <summary>One volume control over any number of buses.</summary>
public sealed class BusFader(params MixNode[] buses)
{
    /// <summary>A linear gain.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            foreach (var bus in buses)
                bus.Gain = value;
        }
    } = 1;
}
