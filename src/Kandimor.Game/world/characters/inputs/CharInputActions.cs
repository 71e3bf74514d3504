/*
 * Holds the on-foot controls as JSON text and gives typed access to them. The constructor hands
 * the text to the base class, then looks up both maps by name, and each map class looks up its own
 * actions by name. A caller can read an action or subscribe to it directly, as CharInputs does, or
 * implement a receiver interface, whose methods HandlersOf pairs with the actions. CharInputs
 * enables the set shortly after it is enabled itself, disables it along with itself and disposes
 * of it when destroyed.
 */
namespace Vorlanix.Kandimor.Characters;

/// <summary>What the player can do on foot, and the keys and gamepad controls that do it.</summary>
public sealed class CharInputActions : TypedActions
{
    /// <summary>
    /// The map and action names are looked up again as strings below, so a rename has to be made in
    /// both places. The four parts after each 2DVector entry combine into one vector: w and d held
    /// together point up and right. The gamepad's north button is bound in both maps, to
    /// EnterVehicle and to Secondary.
    /// </summary>
    private const string Definition = """
        {
          "name": "CharInputActions",
          "maps": [
            {
              "name": "Main",
              "actions": [
                { "name": "Move", "type": "Value", "expectedControlType": "Vector2", "initialStateCheck": true },
                { "name": "EnterVehicle", "type": "Button", "expectedControlType": "Button" }
              ],
              "bindings": [
                { "action": "Move", "path": "<Gamepad>/leftStick" },
                { "action": "Move", "name": "Keyboard", "path": "2DVector", "isComposite": true },
                { "action": "Move", "name": "up", "path": "<Keyboard>/w", "isPartOfComposite": true },
                { "action": "Move", "name": "down", "path": "<Keyboard>/s", "isPartOfComposite": true },
                { "action": "Move", "name": "left", "path": "<Keyboard>/a", "isPartOfComposite": true },
                { "action": "Move", "name": "right", "path": "<Keyboard>/d", "isPartOfComposite": true },
                { "action": "Move", "name": "Keyboard Arrows", "path": "2DVector", "isComposite": true },
                { "action": "Move", "name": "up", "path": "<Keyboard>/upArrow", "isPartOfComposite": true },
                { "action": "Move", "name": "down", "path": "<Keyboard>/downArrow", "isPartOfComposite": true },
                { "action": "Move", "name": "left", "path": "<Keyboard>/leftArrow", "isPartOfComposite": true },
                { "action": "Move", "name": "right", "path": "<Keyboard>/rightArrow", "isPartOfComposite": true },
                { "action": "EnterVehicle", "path": "<Gamepad>/buttonNorth" }
              ]
            },
            {
              "name": "Others",
              "actions": [
                { "name": "Secondary", "type": "Button", "expectedControlType": "Button" },
                { "name": "Primary", "type": "Button", "expectedControlType": "Button" }
              ],
              "bindings": [
                { "action": "Secondary", "path": "<Gamepad>/buttonNorth" },
                { "action": "Primary", "path": "<Gamepad>/buttonSouth" }
              ]
            }
          ],
          "controlSchemes": []
        }
        """;

    /// <summary>
    /// Set can be indexed here because the base constructor, which gets the definition, runs before
    /// this body.
    /// </summary>
    public CharInputActions()
        : base(Definition) => (Main, Others) = (new MainActions(Set["Main"]), new OthersActions(Set["Others"]));

    public interface IMainActions
    {
        void OnMove(ActionSignal signal);

        void OnEnterVehicle(ActionSignal signal);
    }

    public interface IOthersActions
    {
        void OnSecondary(ActionSignal signal);

        void OnPrimary(ActionSignal signal);
    }

    public MainActions Main { get; }

    public OthersActions Others { get; }

    public sealed class MainActions(ActionMap map) : MapActions<IMainActions>(map)
    {
        public MappedAction Move { get; } = map["Move"];

        public MappedAction EnterVehicle { get; } = map["EnterVehicle"];

        /// <summary>
        /// The order within each pair decides which method hears which action. Both methods have
        /// the same signature, so the compiler would accept a swapped pair.
        /// </summary>
        protected override (MappedAction, Action<ActionSignal>)[] HandlersOf(IMainActions receiver) =>
            [(Move, receiver.OnMove), (EnterVehicle, receiver.OnEnterVehicle)];
    }

    public sealed class OthersActions(ActionMap map) : MapActions<IOthersActions>(map)
    {
        public MappedAction Secondary { get; } = map["Secondary"];

        public MappedAction Primary { get; } = map["Primary"];

        protected override (MappedAction, Action<ActionSignal>)[] HandlersOf(IOthersActions receiver) =>
            [(Secondary, receiver.OnSecondary), (Primary, receiver.OnPrimary)];
    }
}
