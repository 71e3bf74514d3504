/*
 * Turns the inventory and read-only data of the login result into game state, then lets the
 * subtasks work on the same items. ProcessRequest gathers what the task and its subtasks need
 * before the login; Execute runs afterwards and fails if either of its own two parts is missing.
 */
using Game;
using Game.Managers;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>Sets the loose parts, the presents and the removal of ads, and hands the inventory to its subtasks.</summary>
public sealed class InventoryTask : TaskBase
{
    internal const string NoReadOnlyData = "User read only data not loaded.";

    internal SharedVariable<bool> _adsFree = null!;
    internal SharedVariable<int> _diamondPresents = null!;
    internal List<SubTask> _subTasks = [];

    public override void ProcessRequest(AccountRequest request)
    {
        request.Include(AccountParts.Inventory | AccountParts.ReadOnlyData);
        // Subtasks work from the login result alone, so whatever they need has to be in the
        // request by now.
        foreach (var subTask in _subTasks)
            subTask.ProcessRequest(request);
    }

    public override void Execute(Authentication auth, SignInResult loginResult, Action success, Action<string> error)
    {
        if (loginResult is not { Inventory: { } items, ReadOnlyData: { } readOnlyData })
        {
            error(loginResult.Inventory is null ? "User inventory not loaded." : NoReadOnlyData);
            return;
        }

        auth.UpdateStatus("Loading inventory.");
        UpdateGlobalInventory(items, readOnlyData);
        // The last matching item counts, not the sum: items with 3 and then 5 uses give 5, and no
        // such item gives 0.
        _diamondPresents.Value = items.LastOrDefault(item => item.ItemId == InventoryKeys.DiamondPresent)?.Uses ?? 0;
        InventoryImport.SetAdsFree(_adsFree, items);
        // The returned flag is not looked at, so a subtask that lacks its data does not hold up
        // those after it.
        foreach (var subTask in _subTasks)
            subTask.Execute(auth, loginResult, items);
        auth.UpdateStatus("Inventory loaded.");
        success();
    }

    public void UpdateGlobalInventory(IEnumerable<OwnedItem> inventory, IReadOnlyDictionary<string, string> readOnlyData) =>
        GameManager.globalInventory = InventoryImport.LooseParts(inventory, readOnlyData);

    public abstract class SubTask : Component
    {
        /// <summary>False when the result lacks what the subtask needs, which does not fail the login.</summary>
        public abstract bool Execute(Authentication auth, SignInResult loginResult, IReadOnlyList<OwnedItem> items);

        public virtual void ProcessRequest(AccountRequest request)
        {
        }
    }
}
