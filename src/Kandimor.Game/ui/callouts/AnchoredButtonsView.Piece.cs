using Vorlanix.Pathfinding;

namespace Vorlanix.UI;

public partial class AnchoredButtonsView
{
    /// <summary>One callout, in cells counted from the middle of the grid.</summary>
    public sealed class Piece : NodePath
    {
        public string name = "";

        /// <summary>The anchor's cell.</summary>
        public Int2 position;

        public Int2 labelPosition;
        public WiredEvent onClick = new();

        public void OnClick() => onClick.Invoke();
    }
}
