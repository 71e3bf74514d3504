public sealed partial class VehicleInputActions
{
    /// <summary>
    /// A new light needs a method here, a property below and a pair in HandlersOf, besides its
    /// action in the JSON definition.
    /// </summary>
    public interface IVehicleLightsActions
    {
        void OnLeftBlinker(ActionSignal context);
        void OnRightBlinker(ActionSignal context);
        void OnLowBeamLights(ActionSignal context);
        void OnHighBeamLights(ActionSignal context);
        void OnHazardLights(ActionSignal context);
        void OnExtraLights(ActionSignal context);
    }

    /// <summary>The map "Vehicle Lights".</summary>
    public sealed class VehicleLightsActions(ActionMap map) : MapActions<IVehicleLightsActions>(map)
    {
        public MappedAction LeftBlinker { get; } = map["LeftBlinker"];
        public MappedAction RightBlinker { get; } = map["RightBlinker"];
        /// <summary>
        /// VehicleInputs inverts the matching state on each Performed, so one press turns these
        /// lights on and the next turns them off.
        /// </summary>
        public MappedAction LowBeamLights { get; } = map["LowBeamLights"];
        public MappedAction HighBeamLights { get; } = map["HighBeamLights"];
        public MappedAction HazardLights { get; } = map["HazardLights"];
        /// <summary>
        /// Works the fog lights: VehicleInputs toggles LightsController.Fog with it.
        /// </summary>
        public MappedAction ExtraLights { get; } = map["ExtraLights"];

        /// <summary>
        /// Both halves of a pair must name the same light; the compiler can't tell a mismatch.
        /// </summary>
        protected override (MappedAction, Action<ActionSignal>)[] HandlersOf(IVehicleLightsActions receiver) =>
        [
            (LeftBlinker, receiver.OnLeftBlinker),
            (RightBlinker, receiver.OnRightBlinker),
            (LowBeamLights, receiver.OnLowBeamLights),
            (HighBeamLights, receiver.OnHighBeamLights),
            (HazardLights, receiver.OnHazardLights),
            (ExtraLights, receiver.OnExtraLights),
        ];
    }
}
