using Game.UI;

namespace UI;

/// <summary>Disables a button while one of the conditions beside it is not met; a click then says why.</summary>
public sealed class VehicleGate : Component
{
    internal Button _button = null!;

    /// <summary>Covers the disabled button and calls <see cref="Refuse"/>.</summary>
    internal SceneObject _shield = null!;

    private List<VehicleCondition> _conditions = [];

    private VehicleCondition? Unmet => _conditions.Find(static condition => !condition.IsMet);

    public void Refuse()
    {
        if (Unmet is { } condition)
            Toaster.Show(condition._refusal);
    }

    protected override void OnCreate() => _conditions = FindAll<VehicleCondition>();

    protected override void OnFrame()
    {
        _button.Interactable = Unmet is null;
        _shield.Active = !_button.Interactable;
    }
}
