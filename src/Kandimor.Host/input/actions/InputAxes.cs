namespace Kandimor.Host.Input;

/// <summary>
/// The named axes "Horizontal" and "Vertical", from -1 to 1, which the arrow keys, WASD and the gamepad's left stick move.
/// Each user owns a set and enables it only while it listens, so that menus have these keys the rest of the time.
/// </summary>
public sealed class InputAxes : TypedActions
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";

    private const string Definition = """
        {
          "name": "InputAxes",
          "maps": [
            {
              "name": "Axes",
              "actions": [
                { "name": "Horizontal", "type": "Value", "initialStateCheck": true },
                { "name": "Vertical", "type": "Value", "initialStateCheck": true }
              ],
              "bindings": [
                { "action": "Horizontal", "path": "1DAxis", "isComposite": true },
                { "action": "Horizontal", "name": "negative", "path": "<Keyboard>/a", "isPartOfComposite": true },
                { "action": "Horizontal", "name": "negative", "path": "<Keyboard>/leftArrow", "isPartOfComposite": true },
                { "action": "Horizontal", "name": "positive", "path": "<Keyboard>/d", "isPartOfComposite": true },
                { "action": "Horizontal", "name": "positive", "path": "<Keyboard>/rightArrow", "isPartOfComposite": true },
                { "action": "Horizontal", "path": "<Gamepad>/leftStick/x", "processors": "AxisDeadzone(min=0.19,max=1)" },
                { "action": "Vertical", "path": "1DAxis", "isComposite": true },
                { "action": "Vertical", "name": "negative", "path": "<Keyboard>/s", "isPartOfComposite": true },
                { "action": "Vertical", "name": "negative", "path": "<Keyboard>/downArrow", "isPartOfComposite": true },
                { "action": "Vertical", "name": "positive", "path": "<Keyboard>/w", "isPartOfComposite": true },
                { "action": "Vertical", "name": "positive", "path": "<Keyboard>/upArrow", "isPartOfComposite": true },
                { "action": "Vertical", "path": "<Gamepad>/leftStick/y", "processors": "AxisDeadzone(min=0.19,max=1)" }
              ]
            }
          ],
          "controlSchemes": []
        }
        """;

    public InputAxes()
        : base(Definition)
    {
    }

    /// <summary>The axis's value, 0 while the set is disabled; a key held either way counts as the whole way.</summary>
    /// <exception cref="KeyNotFoundException">There is no axis of that name.</exception>
    public float GetAxis(string name) => FindAction(name, throwIfNotFound: true)!.Value;
}
