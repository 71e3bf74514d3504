/*
 * On start, calls Initialize on the assigned asset, and throws if the field is empty or holds an
 * asset that does not implement IInitializable.
 */
namespace Vorlanix.Utilities;

/// <summary>Initializes an asset when it starts.</summary>
public sealed class ObjectInitializer : Component
{
    [TypeRestriction(typeof(IInitializable))]
    internal Asset? _scriptableObject;

    protected override void OnStart()
    {
        if (_scriptableObject is not IInitializable asset)
            throw new InvalidOperationException($"{this} needs an asset that implements {nameof(IInitializable)}.");
        asset.Initialize();
    }
}
