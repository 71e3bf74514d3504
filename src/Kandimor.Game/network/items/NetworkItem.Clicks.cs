namespace Kandimor.NetworkV2.Client;

public partial class NetworkItem
{
    /// <summary>Another player's built avatar or vehicle has been clicked.</summary>
    internal WiredEvent<PointerEvent> _onClicked = new();

    protected WiredEvent<PointerEvent> MakeClickable(Collider shape)
    {
        shape.IsTrigger = true;
        var clicked = shape.Object.FindOrAdd<PointerTrigger>()[PointerPhase.Click];
        clicked.AddListener(_onClicked.Invoke);
        return clicked;
    }
}
