/*
 * Turns a clamped index into a material and announces it, at start and after each assignment.
 */
namespace Vorlanix.Mods;

/// <summary>A choice among the materials of a collection.</summary>
public sealed class MaterialMod : SteppedMod
{
    internal IMaterialCollection? _materials;
    internal WiredEvent<Material> _onMaterialChanged = new();

    public int Min => 0;

    /// <summary>
    /// Last valid index: three materials give 2, and no collection gives 0.
    /// </summary>
    public int Max => _materials?.Count - 1 ?? 0;

    protected override (int Min, int Max) Range => (Min, Max);

    protected override void OnStart() => Value = Value;

    protected override void Apply()
    {
        if (_materials is not null)
            _onMaterialChanged.Invoke(_materials[Value]);
    }
}
