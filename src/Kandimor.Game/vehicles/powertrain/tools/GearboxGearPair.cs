/*
 * Shares a fixed number of teeth between two gears, builds both meshes and sets them on either
 * side of this object. Counts and widths must be set before the gears are generated, since their
 * meshes are built from them.
 */
namespace Vorlanix.Vehicles;

/// <summary>Sizes and places two gears so that they mesh.</summary>
public sealed class GearboxGearPair : Component
{
    internal GearGenerator _leftGear = null!;
    internal GearGenerator _rightGear = null!;
    internal float _ratio = 1;
    internal int _totalTeethCount = 64;

    /// <summary>The gap between the pitch circles.</summary>
    internal float _spacing;

    public void Generate()
    {
        _leftGear.TeethCount = Maths.RoundToInt(_totalTeethCount / 2f / _ratio);
        // The remainder goes to the right gear, so the sum holds however the left one rounds: 64
        // teeth at a _ratio of 2 give 16 and 48.
        _rightGear.TeethCount = _totalTeethCount - _leftGear.TeethCount;
        _rightGear.TeethWidth = _leftGear.TeethWidth;
        _leftGear.Generate();
        _rightGear.Generate();

        // Half the distance between centres, which is both pitch radii plus the gap: 64 teeth of
        // width 0.1570796 without a gap give 0.8.
        var offset = (_spacing + _leftGear.TeethWidth * _totalTeethCount / MathF.Tau) / 2;
        var halfTooth = 180f / _rightGear.TeethCount;
        _leftGear.Object.LocalPosition = -Vector3.UnitX * offset;
        _rightGear.Object.LocalPosition = Vector3.UnitX * offset;
        _rightGear.Object.LocalRotation = Rotations.FromEuler(0, 180, halfTooth);
    }

    /// <summary>
    /// Generate refills a mesh that is still assigned; clearing it makes the next call create a new
    /// one.
    /// </summary>
    public void ResetMesh()
    {
        _leftGear.Find<MeshRenderer>()?.Mesh = null;
        _rightGear.Find<MeshRenderer>()?.Mesh = null;
    }
}
