namespace Kandimor.Journeys;

/// <summary>What a player does again and again in the workshop. Parts are named by their ids.</summary>
internal static class WorkshopSteps
{
    extension(Player player)
    {
        public int Diamonds => player.Get<int>("BackendManager._diamonds.Value");

        /// <summary>From the garage.</summary>
        public Player EnterWorkshop() => player.Click("Workshop").Arrive("Workshop");

        /// <summary>In the store: puts parts from one shelf into the cart.</summary>
        public Player Pick(string shelf, params IEnumerable<string> parts) =>
            parts.Aggregate(player.Click(shelf), (_, part) => player.Do($"click {part}/buy_button"));

        /// <summary>In the store: pays for the cart and returns to the workshop.</summary>
        public Player CheckOut()
        {
            player.Click("Cart").Click("Buy").Until<int>("UIOnlinePartsStore.cart.Count", count => count == 0);
            return player.Click("Close").Click("Back");
        }

        /// <summary>Drags a part from one scrolling area to an empty slot of another.</summary>
        public Player Move(string part, string from, string to) =>
            player.Do($"drag {from}/Viewport/Content/{part} {to}/Viewport/Content/Slot");

        public Player DoubleClick(string path) => player.Do($"click {path}\nclick {path}");

        /// <summary>From the decals, with the custom wrap fitted.</summary>
        public Player OpenLivery() => player.DoubleClick("Decals/Viewport/Content/custom_wrap").Expect("Livery");

        /// <summary>Confirms the open dialog of changes and waits until they are stored.</summary>
        public Player ConfirmChanges()
        {
            player.Click("Confirm").Until<bool>("UIVehicleCust._unsavedChanges.Value", unsaved => !unsaved);
            return player;
        }
    }
}
