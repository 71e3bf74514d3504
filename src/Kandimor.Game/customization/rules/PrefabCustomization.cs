/*
 * Fills its slot when the filter passes and empties it when it does not; a repeated pass leaves an
 * occupied slot alone, so copies do not pile up.
 */
namespace Vorlanix.Customization;

/// <summary>Adds one copy of a template.</summary>
public sealed class PrefabCustomization : BaseCustomization
{
    internal Template? _prefab;
    internal Vector3 _position;

    private readonly TemplateSlot _instance = new();

    public Vector3 Position { get => _position; set => _instance.Move(_position = value); }

    public override void ApplyCustomization()
    {
        if (_instance.Instance is null)
            _instance.Show(_prefab, Object, _position);
    }

    public override void RemoveCustomization() => _instance.Clear();
}
