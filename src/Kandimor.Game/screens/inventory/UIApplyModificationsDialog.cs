/*
 * Compares the parts fitted before and after a change, lists the difference with its price, and
 * then waits for an outcome. EnableDialog fills the lists and keeps the caller's action; Confirm
 * switches to the loading view and hands that action the Finish callback. Finish closes the dialog
 * on success and brings the lists back on failure, so the player can try again or leave.
 */
using Game.Settings;
using Inventory;

namespace UI;

/// <summary>Lists what a workshop change installs and removes, and waits while its caller has it paid for.</summary>
public sealed class UIApplyModificationsDialog : Component
{
    internal Button? background;
    internal UIDynamicSizeMenu dynamicSizeMenu = null!;
    internal Template modificationPrefab = null!;
    internal UiRect mainContent = null!;
    internal UiRect installedContent = null!;
    internal UiRect uninstalledContent = null!;
    internal Label totalPriceText = null!;
    internal Label confirmButtonText = null!;
    internal UiRect mainUI = null!;
    internal UiRect loadingUI = null!;
    internal Reference<float> _itemInstallPriceRatio = 1;

    private Action<Action<bool>>? onConfirm;

    /// <param name="confirmAction">Is given a callback, which it calls with whether the change went through.</param>
    public void EnableDialog(
        List<ItemInstance> originalInventory, List<ItemInstance> newInventory, Action<Action<bool>> confirmAction)
    {
        background?.Object.Active = true;
        background?.Clicked.AddListener(CloseDialog);
        Object.Active = true;
        onConfirm = confirmAction;

        var changes = new PartChanges(originalInventory, newInventory);
        totalPriceText.Text = ItemRows.Figure("total_price", ItemRows.Diamonds(changes.Price(_itemInstallPriceRatio.Value)));
        FillList(installedContent, changes.Installed, item => item.InstallPrice);
        FillList(uninstalledContent, changes.Removed, item => item.UninstallPrice);

        // A change of colours or sizes alone fits and takes off nothing, and then the dialog shows no lists.
        var anyParts = changes.Installed.Length + changes.Removed.Length > 0;
        mainContent.Object.FindAbove<ScrollView>()?.Object.Active = anyParts;

        mainContent.Position = Vector2.Zero;
        confirmButtonText.Text = Language.GetString("confirm");
        // A successful change closes the dialog with the loading view still as target, so each
        // opening has to go back to the main one.
        dynamicSizeMenu.SetTarget(mainUI);
        dynamicSizeMenu.ResetSize();
    }

    public void Confirm()
    {
        // The loading view comes first because the action may call Finish at once; in the other
        // order a failure's return to the main view would be overwritten.
        dynamicSizeMenu.SetTarget(loadingUI);
        onConfirm?.Invoke(Finish);
    }

    public void CloseDialog()
    {
        Object.Active = false;
        // EnableDialog adds the listener at each opening, so without this they would pile up on
        // the background.
        background?.Clicked.RemoveAllListeners();
        background?.Object.Active = false;
    }

    private void Finish(bool hasSucceeded)
    {
        if (hasSucceeded)
            CloseDialog();
        else
            dynamicSizeMenu.SetTarget(mainUI);
    }

    private void FillList(UiRect list, Item[] parts, Func<Item, int> priceOf)
    {
        // Equal parts share a row: A, A, B gives A with 2 and B with 1, and at a price of 50 the
        // row of A says 100. The total above, not the rows, takes the price ratio.
        var groups = parts.CountBy(item => item).ToArray();
        // Hides the whole section around an empty list, not just its rows.
        list.Object.Parent?.Active = groups.Length > 0;
        Rows.Fill(list.Object, modificationPrefab.Root, groups.Length, (row, i) =>
        {
            var (item, count) = groups[i];
            row.ShowIcon("icon", item.icon);
            row.Child("name")?.Get<Label>().Text = item.GetDisplayName();
            row.Write("price", ItemRows.Figure("price", ItemRows.Diamonds(priceOf(item) * count)));
            row.Write("amount", ItemRows.Figure("qty", count));
        });
    }
}
