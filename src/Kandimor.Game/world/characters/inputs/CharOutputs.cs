using Kandimor;

namespace Vorlanix.Kandimor.Characters;

/// <summary>Tells the scene whether the local player steers the avatar itself or the vehicle it sits in.</summary>
public sealed class CharOutputs : Component, IPlayerOnly
{
    internal WiredEvent<bool> _onBeingControlled = new();

    private CharBehaviour? _char;

    protected override void OnCreate()
    {
        _char = Get<CharBehaviour>();
        _char.OnBeingControlled.AddListener(_onBeingControlled.Invoke);
    }

    protected override void OnDestroy() => _char.OrNull()?.OnBeingControlled.RemoveListener(_onBeingControlled.Invoke);
}
