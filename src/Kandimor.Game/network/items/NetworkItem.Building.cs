using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

public partial class NetworkItem
{
    /// <summary>The placeholder, until the item is fully initialized.</summary>
    protected SceneObject? dummy { get; private set; }

    protected SpriteRenderer? dummyRenderer { get; private set; }

    /// <summary>Takes the state with which the server subscribed the client. The player's own items are built at once.</summary>
    public void Initialize(NetworkManager client, ParameterMap parameters)
    {
        DeserializeData(parameters, mainValuesOnly: true);
        if (isMine)
            FullInitialize(client, parameters);
        else
            dummy = CreateDummy();

        UpdateParent();
        SubInitialize(client, parameters);
    }

    /// <summary>Stretches the placeholder's sprite over the item's bounds.</summary>
    public void UpdateDummySprite()
    {
        if (dummyRenderer.OrNull()?.Sprite is { } sprite)
            dummyRenderer!.Object.LocalScale = (GetDummySize().XY / sprite.Size).WithZ(1);
    }

    protected virtual Vector3 GetDummySize() => Bounds.Size;

    protected virtual string GetDummySpriteId() => "dummy_sprite";

    protected virtual SceneObject CreateDummy()
    {
        dummyRenderer = new SpriteRenderer { Fill = SpriteFill.Sliced };
        return new SceneObject("char_dummy").With(dummyRenderer).Spawn();
    }

    protected virtual void SubInitialize(NetworkManager client, ParameterMap parameters)
    {
        DeserializeData(parameters, mainValuesOnly: false);
        if (isMine)
            TakeSnapshots();
    }

    /// <summary>Replaces the placeholder. A subclass builds its object and makes it the <see cref="Target"/> first.</summary>
    protected virtual void FullInitialize(NetworkManager client, ParameterMap parameters)
    {
        var placeholder = dummy;
        dummy = null;
        foreach (var child in _childs)
            child.Target.SetParent(Target, keepWorldPose: true);
        placeholder.OrNull()?.Destroy();

        Target.Add(new NetworkOwner { Owner = this });
        Target.Find<NetworkOwnerDisabled>()?.DestroyAll(isMine);
        FullyInitialized = true;
        _onFullyInitialized.Invoke();
    }
}
