namespace Vorlanix.Customization.Inventory;

/// <summary>The two texts of an entry in a carousel of items.</summary>
public sealed class OptionView : Component
{
    internal Label _mainText = null!;
    internal Label _priceText = null!;

    public Label MainText => _mainText;
    public Label PriceText => _priceText;
}
