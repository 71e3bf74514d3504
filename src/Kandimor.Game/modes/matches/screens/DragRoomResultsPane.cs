namespace Kandimor.NetworkV2.Client.UI;

/// <summary>Names the pieces of one racer's result pane.</summary>
public sealed class DragRoomResultsPane : Component
{
    internal Label timeText = null!;
    internal Label speedText = null!;
    internal int playerIndex;
}
