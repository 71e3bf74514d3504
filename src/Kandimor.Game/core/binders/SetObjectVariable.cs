namespace Vorlanix.Binders;

/// <summary>Publishes its object, that object's parent or its root in a shared variable when it is enabled.</summary>
public sealed class SetObjectVariable : Component
{
    internal SharedVariable<SceneObject?> _variable = null!;
    internal Types _type;

    public enum Types
    {
        Self,
        Parent,
        Root,
    }

    protected override void OnEnable() => _variable.Value = _type switch
    {
        Types.Parent => Object.Parent,
        Types.Root => Object.Root,
        _ => Object,
    };
}
