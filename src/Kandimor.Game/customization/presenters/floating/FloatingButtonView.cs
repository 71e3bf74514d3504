using Vorlanix.UI;

namespace Vorlanix.Customization.UI;

/// <summary>A view of callouts that are named after tags.</summary>
public sealed class FloatingButtonView : AnchoredButtonsView
{
    internal TagLabelProvider? _labelProvider;

    protected override string TextOf(Piece piece) => _labelProvider?.GetLabel(piece.name) ?? piece.name;
}
