namespace Kandimor.NetworkV2.Client;

/// <summary>Keeps its object only in a scene that was entered online.</summary>
public sealed class NetworkEnabled : Component
{
    protected override void OnCreate()
    {
        if (NetworkManager.Singleton is null)
            Object.Active = false;
    }
}
