/*
 * Passes the owned items to InventoryImport; it needs nothing beyond the inventory, so it asks for
 * no further data and returns true.
 */
using Game.Managers;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>Marks the avatars that the player owns.</summary>
public sealed class CharactersSubTask : InventoryTask.SubTask
{
    public override bool Execute(Authentication auth, SignInResult loginResult, IReadOnlyList<OwnedItem> items)
    {
        InventoryImport.ReleaseCharacters(items);
        return true;
    }
}
