namespace Kandimor.NetworkV2.Client;

/// <summary>Loses the next packet of streamed audio on purpose, to hear what a loss does.</summary>
public sealed class VoipDrop : Component
{
    public static bool ShouldDrop { get; set; }

    public void Drop() => ShouldDrop = true;
}
