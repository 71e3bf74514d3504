/*
 * Connects the manager to its controls: clicks go to the manager, and its onPriceChanged comes
 * back to set the label and the purchase button. The options themselves are presented by a routine
 * at the end of the frame, after OnStart has handed over the inventory.
 */
using Vorlanix.Customization.Inventory;
using Vorlanix.Customization.UI;

namespace UI;

/// <summary>The screen of an <see cref="AvatarEditorManager"/>: its options, their price and the two buttons.</summary>
public sealed class AvatarEditorPresenter : Component
{
    internal AvatarEditorManager _manager = null!;
    internal PresenterController _presenter = null!;
    internal ItemPrefabPresenter _itemPresenter = null!;
    internal Button _purchaseButton = null!;
    internal Button _BackButton = null!;
    internal Label _prieText = null!;

    public void Purchase() => _manager.Purchase();

    public void GoBack() => _manager.GoBack();

    protected override void OnStart()
    {
        _manager.onPriceChanged += OnPriceChanged;
        // Hidden until OnPriceChanged reports a price above 0.
        _purchaseButton.Object.Active = false;
        _purchaseButton.Clicked.AddListener(Purchase);
        _BackButton.Clicked.AddListener(GoBack);
        // The same collection that the manager prices against, so both agree on what is owned.
        _itemPresenter.GlobalInventory = _manager._globalInventory;
        StartRoutine(Present());
    }

    private IEnumerator<Wait> Present()
    {
        yield return Wait.FrameEnd;
        _presenter.Target = _manager._target.Object;
        _presenter.Refresh();
    }

    private void OnPriceChanged(int price)
    {
        // Uses the player's culture, unlike the manager's log: 12500 reads 12.500 in German. At 0
        // the text is empty and the button is hidden.
        var text = price.ToString(AvatarEditorManager.PriceFormat, Locales.Culture);
        Log.Info($"Price changed to {text}");
        _purchaseButton.Object.Active = price > 0;
        _prieText.Text = text;
    }
}
