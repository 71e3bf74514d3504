/*
 * Declares one action map as JSON text and gives typed access to it. The constructor hands the
 * text to the base class, then looks the map up by name, and the nested class looks up each action
 * in that map. A receiver can take all three actions through the interface, or a caller can
 * subscribe to a single action.
 */
namespace Vorlanix.UI.ColorPicker;

/// <summary>The gamepad controls of the colour wheel.</summary>
public sealed class ColorWheelInputs : TypedActions
{
    /// <summary>
    /// The map and action names here are the keys of the lookups below, so a rename has to be made
    /// in both places. Each binding also refers to its action by name.
    /// </summary>
    private const string Definition = """
        {
          "name": "Color Wheel Inputs",
          "maps": [
            {
              "name": "ColorPicker",
              "actions": [
                { "name": "MoveSelector", "type": "Value", "expectedControlType": "Stick", "initialStateCheck": true },
                { "name": "IncreaseValue", "type": "Button", "expectedControlType": "Button" },
                { "name": "DecreaseValue", "type": "Button", "expectedControlType": "Button" }
              ],
              "bindings": [
                { "action": "MoveSelector", "path": "<Gamepad>/rightStick", "processors": "StickDeadzone" },
                { "action": "IncreaseValue", "path": "<Gamepad>/rightTrigger" },
                { "action": "DecreaseValue", "path": "<Gamepad>/leftTrigger" }
              ]
            }
          ],
          "controlSchemes": []
        }
        """;

    public ColorWheelInputs()
        : base(Definition) => ColorPicker = new ColorPickerActions(Set["ColorPicker"]);

    public interface IColorPickerActions
    {
        void OnMoveSelector(ActionSignal signal);

        void OnIncreaseValue(ActionSignal signal);

        void OnDecreaseValue(ActionSignal signal);
    }

    public ColorPickerActions ColorPicker { get; }

    public sealed class ColorPickerActions(ActionMap map) : MapActions<IColorPickerActions>(map)
    {
        public MappedAction MoveSelector { get; } = map["MoveSelector"];

        public MappedAction IncreaseValue { get; } = map["IncreaseValue"];

        public MappedAction DecreaseValue { get; } = map["DecreaseValue"];

        /// <summary>
        /// Pairs each action with the receiver's method for it; a new action needs an entry here as
        /// well as a property and an interface method.
        /// </summary>
        protected override (MappedAction, Action<ActionSignal>)[] HandlersOf(IColorPickerActions receiver) =>
        [
            (MoveSelector, receiver.OnMoveSelector),
            (IncreaseValue, receiver.OnIncreaseValue),
            (DecreaseValue, receiver.OnDecreaseValue),
        ];
    }
}
