public sealed partial class VehicleInputActions
{
    public interface IOthersActions
    {
        void OnSecondary(ActionSignal context);
        void OnPrimary(ActionSignal context);
    }

    /// <summary>The map "Others".</summary>
    public sealed class OthersActions(ActionMap map) : MapActions<IOthersActions>(map)
    {
        /// <summary>
        /// The key must match the action's name in the definition. VehicleInputs turns Performed on
        /// these two into the vehicle's SecondaryAction and PrimaryAction.
        /// </summary>
        public MappedAction Secondary { get; } = map["Secondary"];
        public MappedAction Primary { get; } = map["Primary"];

        /// <summary>
        /// Only builds the pairs; it subscribes nothing itself.
        /// </summary>
        protected override (MappedAction, Action<ActionSignal>)[] HandlersOf(IOthersActions receiver) =>
        [
            (Secondary, receiver.OnSecondary),
            (Primary, receiver.OnPrimary),
        ];
    }
}
