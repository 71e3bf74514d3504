namespace Kandimor.Journeys;

/// <summary>The ways into a room, and to the other players' items there.</summary>
internal static class RoomSteps
{
    private const string Items = "NetworkItem.items";

    /// <summary>The driver's options for the lab page that joins a room without any menu.</summary>
    public static readonly string[] ShortCut = ["--page", "Room controls"];

    extension(Player player)
    {
        /// <summary>From the garage to the lobby, with the avatar standing in it.</summary>
        public Player GoOnline()
        {
            player.Click("Online").Click("Connect").Arrive("Lobby");
            player.Until<string>("NetworkManager.myCharacter", found => found != "null");
            return player;
        }

        /// <summary>Walks up to the Dragway's door in the lobby, and opens its list of rooms.</summary>
        public Player OpenDragRooms()
        {
            player.Do("key d down").Until<float>("NetworkManager.myCharacter.Position.X", x => x > 0);
            return player.Do("key d up").Click("Dragway").Expect("All vehicles");
        }

        /// <summary>From the page of <see cref="ShortCut"/> to the wheel, in the standing room of a place.</summary>
        public Player JoinAtOnce(string place)
        {
            player.Click(place).Do($"scene {place}").Until<string>("NetworkManager.MainVehicle", found => found != "null");
            return player.Wait(0.2f).Arrive(place);
        }

        /// <summary>Waits for another player's item with that catalogue id, and returns the path by which to read it.</summary>
        public string Sighting(string itemId)
        {
            string? path = null;
            player.Until<int>($"{Items}.Count", count => (path = Enumerable.Range(0, count).Select(index => $"{Items}.{index}")
                .FirstOrDefault(item =>
                    player.Get($"{item}.itemId") == itemId && !player.Get<bool>($"{item}.isMine"))) is not null);
            return path!;
        }
    }
}
