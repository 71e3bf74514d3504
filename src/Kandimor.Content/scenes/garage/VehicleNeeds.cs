/*
 * Adds requirements to a button, from having a vehicle to having one that can be driven. The
 * public methods build on each other, so a button gets one gate and then one condition for each
 * step. Each condition pairs a probe with a refusal tag and is tied to changes of the shown
 * vehicle.
 */
using Managers;
using UI;
using static Vorlanix.Kandimor.Vehicles.VehicleSettings;

namespace Kandimor.Content.Scenes;

/// <summary>Disables a button of the garage while the shown vehicle will not do; a click then says why.</summary>
internal static class VehicleNeeds
{
    extension(SceneObject button)
    {
        public SceneObject NeedsVehicle() => button.Gated().Has(VehicleTypes.None, wanted: true, "needs_vehicle");

        public SceneObject NeedsMotorVehicle() => button.NeedsVehicle().Has(VehicleTypes.Trailer, wanted: false, "needs_engine");

        // Adds three conditions in order: vehicle, engine, drivable. Calling a second of these
        // methods on the same button would add another gate.
        public SceneObject NeedsDrivableVehicle() => button.NeedsMotorVehicle().IsDrivable();

        // Must run on an object that already has a Button. The clear shield covers it and takes
        // the click that a disabled button would not report.
        private SceneObject Gated()
        {
            var gate = new VehicleGate { _button = button.Get<Button>() };
            gate._shield = Ui.Area("Shield").Stretch().Inactive()
                .With(new Box { Color = Color.Clear }, new Button()).OnClick(gate, static closed => closed.Refuse());
            return button.With(gate).WithChildren(gate._shield);
        }

        private SceneObject Has(VehicleTypes type, bool wanted, string refusal)
        {
            var probe = new HasVehicle { _type = type, _purchasedVehicles = Variables.OwnedVehicles };
            probe._selectedVehicle = Variables.SelectedVehicle;
            // The condition holds when the answer equals wanted: a trailer answers true to the
            // Trailer probe, and with wanted false that reports a failure.
            probe._onEvent.Wire(button.Condition(probe, refusal), (condition, has) => condition.Report(has == wanted));
            return button;
        }

        private SceneObject IsDrivable()
        {
            var probe = new IsVehicleDrivable { _carOnly = false, _purchasedVehicles = Variables.OwnedVehicles };
            probe._selectedVehicle = Variables.SelectedVehicle;
            probe._isDrivable.Wire(button.Condition(probe, "needs_drivable"), static (condition, can) => condition.Report(can));
            return button;
        }

        // The probe is wrapped in a template of its own, and the condition is returned so that the
        // caller can wire the probe's answer to it.
        private VehicleCondition Condition(Component probe, string refusal) => button.Add(new VehicleCondition
        {
            _probe = new Template(new SceneObject("Probe").With(probe)),
            _vehicleChanged = Variables.ShownVehicle.Changed,
            _refusal = refusal,
        });
    }
}
