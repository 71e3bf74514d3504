namespace Kandimor.NetworkV2.Client;

/// <summary>Removes the parts of a built object that belong only to its owner's game, or only to the others'.</summary>
public sealed class NetworkOwnerDisabled : Component
{
    internal Types _type = Types.Object;

    /// <summary>True removes them for the owner, false for everybody else.</summary>
    internal bool _destroyIfMine;
    internal SceneObject?[] _gameObjects = [];
    internal Component?[] _components = [];

    [Flags]
    public enum Types
    {
        Object = 2,
        Component = 4,
    }

    public bool ShowObject => _type.HasFlag(Types.Object);

    public bool ShowComponent => _type.HasFlag(Types.Component);

    public void DestroyAll(bool isMine)
    {
        if (isMine != _destroyIfMine)
            return;

        foreach (var part in ShowObject ? _gameObjects : [])
            part.OrNull()?.DestroyNow();
        foreach (var part in ShowComponent ? _components : [])
            part.OrNull()?.RemoveNow();
        RemoveNow();
    }

    protected override void OnStart()
    {
        if (FindAbove<NetworkOwner>() is { } marker)
            DestroyAll(marker.Owner.isMine);
        else
            Log.Warning("NetworkOwnerDisabled requires a NetworkOwner component in the parent hierarchy.");
    }
}
