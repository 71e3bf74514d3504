namespace Kandimor.NetworkV2.Client;

/// <summary>Keeps its object only in a scene that was entered offline.</summary>
public sealed class NetworkDisabled : Component
{
    protected override void OnCreate()
    {
        if (NetworkManager.Singleton is not null)
            Object.Active = false;
    }
}
