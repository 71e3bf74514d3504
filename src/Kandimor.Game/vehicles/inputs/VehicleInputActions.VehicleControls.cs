public sealed partial class VehicleInputActions
{
    /// <summary>
    /// Each method answers one action, and HandlersOf pairs the two. A new control needs a method
    /// here, a property, a pair in that list and an action in the JSON definition.
    /// </summary>
    public interface IVehicleControlsActions
    {
        void OnSteering(ActionSignal context);
        void OnThrottle(ActionSignal context);
        void OnBrakes(ActionSignal context);
        void OnHandbrake(ActionSignal context);
        void OnEngineStartStop(ActionSignal context);
        void OnShiftUp(ActionSignal context);
        void OnShiftDown(ActionSignal context);
        void OnTrailerAttachDetach(ActionSignal context);
        void OnHorn(ActionSignal context);
        void OnFlipOver(ActionSignal context);
        void OnBoost(ActionSignal context);
        void OnCruiseControl(ActionSignal context);
        void OnCameraPan(ActionSignal context);
        void OnSwitchCamera(ActionSignal context);
    }

    /// <summary>The map "Vehicle Controls".</summary>
    public sealed class VehicleControlsActions(ActionMap map) : MapActions<IVehicleControlsActions>(map)
    {
        /// <summary>
        /// VehicleInputs polls the values of steering, throttle and brakes in each physics step,
        /// whereas it takes the handbrake, gear shifts, horn and flip-over as events.
        /// </summary>
        public MappedAction Steering { get; } = map["Steering"];
        public MappedAction Throttle { get; } = map["Throttle"];
        public MappedAction Brakes { get; } = map["Brakes"];
        public MappedAction Handbrake { get; } = map["Handbrake"];
        public MappedAction EngineStartStop { get; } = map["EngineStartStop"];
        public MappedAction ShiftUp { get; } = map["ShiftUp"];
        public MappedAction ShiftDown { get; } = map["ShiftDown"];
        public MappedAction TrailerAttachDetach { get; } = map["TrailerAttachDetach"];
        /// <summary>
        /// Held rather than toggled: VehicleInputs sounds the horn on Started and silences it on
        /// Canceled, so it needs both events.
        /// </summary>
        public MappedAction Horn { get; } = map["Horn"];
        public MappedAction FlipOver { get; } = map["FlipOver"];
        public MappedAction Boost { get; } = map["Boost"];
        public MappedAction CruiseControl { get; } = map["CruiseControl"];
        /// <summary>
        /// This key has a space, unlike the others in the map, so it can't be derived from the
        /// property's name.
        /// </summary>
        public MappedAction CameraPan { get; } = map["Camera Pan"];
        public MappedAction SwitchCamera { get; } = map["SwitchCamera"];

        /// <summary>
        /// Hands out the receiver's methods as delegates without subscribing them. The methods
        /// share one signature, so a swapped pair would still compile and send a control to the
        /// wrong handler.
        /// </summary>
        protected override (MappedAction, Action<ActionSignal>)[] HandlersOf(IVehicleControlsActions receiver) =>
        [
            (Steering, receiver.OnSteering),
            (Throttle, receiver.OnThrottle),
            (Brakes, receiver.OnBrakes),
            (Handbrake, receiver.OnHandbrake),
            (EngineStartStop, receiver.OnEngineStartStop),
            (ShiftUp, receiver.OnShiftUp),
            (ShiftDown, receiver.OnShiftDown),
            (TrailerAttachDetach, receiver.OnTrailerAttachDetach),
            (Horn, receiver.OnHorn),
            (FlipOver, receiver.OnFlipOver),
            (Boost, receiver.OnBoost),
            (CruiseControl, receiver.OnCruiseControl),
            (CameraPan, receiver.OnCameraPan),
            (SwitchCamera, receiver.OnSwitchCamera),
        ];
    }
}
