/// <summary>While it is enabled, the playlist sounds from its object.</summary>
public sealed class MusicPlayer3D : Component
{
    protected override void OnEnable() => MiddlewarePlaylistManager.Singleton?.Is3D = true;

    protected override void OnAfterPhysicsStep() => MiddlewarePlaylistManager.Singleton?.Object.Position = Object.Position;

    protected override void OnDisable() => MiddlewarePlaylistManager.Singleton?.Is3D = false;
}
