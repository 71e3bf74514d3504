namespace Kandimor.NetworkV2.Client;

/// <summary>Leads from a built avatar or vehicle back to its item.</summary>
public sealed class NetworkOwner : Component
{
    public NetworkItem Owner { get; set; } = null!;
}
