namespace Vorlanix.Customization;

/// <summary>Holds a displayed vehicle in its place, with the components that would drive it turned off.</summary>
[RunOrder(-100)]
public sealed class ComponentsState : Component
{
    internal Component[] _components = [];

    private Body _rigidbody = null!;

    protected override void OnCreate() => _rigidbody = Get<Body>();

    protected override void OnStart()
    {
        foreach (var component in _components)
            component.Enabled = false;
        _rigidbody.Locks = BodyLocks.X;
    }
}
