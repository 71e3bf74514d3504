namespace Kandimor.NetworkV2.Client;

/// <summary>Replaces the sign of a connection under way with a notice when the server refuses the player.</summary>
public sealed class ConnectionProgress : Component
{
    internal NetworkManager _manager = null!;
    internal SceneObject _connecting = null!;
    internal SceneObject _refused = null!;

    protected override void OnEnable() => _manager.onAuthenticationResult += Show;

    protected override void OnDisable() => _manager.onAuthenticationResult -= Show;

    private void Show(bool accepted) => (_connecting.Active, _refused.Active) = (accepted, !accepted);
}
