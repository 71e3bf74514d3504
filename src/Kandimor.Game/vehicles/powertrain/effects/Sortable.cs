/*
 * Turns depth into draw order in each physics step, for a sort group and a canvas, either of which
 * may be absent.
 */
namespace Vorlanix.Vehicles.TwoD;

/// <summary>Draws its object in front of whatever stands further back.</summary>
public sealed class Sortable : Component
{
    private const float OrdersPerMetre = 100;

    private SortGroup? _sortingGroup;
    private UiCanvas? _canvas;

    protected override void OnCreate() => (_sortingGroup, _canvas) = (Find<SortGroup>(), Find<UiCanvas>());

    protected override void OnPhysicsStep()
    {
        // Negated so that nearer wins: Z 1.25 gives -125, Z 2 gives -200.
        var order = -Maths.RoundToInt(Object.Position.Z * OrdersPerMetre);
        _sortingGroup?.SortingOrder = order;
        _canvas?.Order = order;
    }
}
