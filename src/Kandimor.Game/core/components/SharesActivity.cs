namespace Game.Others;

/// <summary>Keeps an object that cannot be its child active exactly while its own object is.</summary>
public sealed class SharesActivity : Component
{
    internal SceneObject _target = null!;

    protected override void OnEnable() => _target.Active = true;

    protected override void OnDisable() => _target.OrNull()?.Active = false;
}
