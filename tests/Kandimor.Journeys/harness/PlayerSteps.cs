namespace Kandimor.Journeys;

/// <summary>The stretches of the game that most journeys pass through.</summary>
internal static class PlayerSteps
{
    extension(Player player)
    {
        /// <summary>From the start of the game, or the login screen, to a garage that is ready to be used.</summary>
        public Player Play() => player.Click("Play").Arrive("Garage");

        /// <summary>From the login screen to the garage of a new account; all who sign up so are each other's friends.</summary>
        public Player SignUp(string name) => player
            .Click("Facebook").Do($"click sign_in_name\ntype {name}\nkey Enter").Click("Create account")
            .Do($"click Nickname/Column/nickname\ntype {name}\nkey Enter").Arrive("Garage");

        /// <summary>From the garage to a place of its "Drive" menu, whose scene has that name unless another is given.</summary>
        public Player Drive(string place, string? scene = null) => player.Click("Drive").Click(place).Arrive(scene ?? place);

        /// <summary>Waits for a scene and closes the hints that it shows to a new player.</summary>
        public Player Arrive(string scene)
        {
            player.Do($"scene {scene}").Wait(0.1f);
            while (player.Get<bool>("TutorialController.IsAnyBusy"))
                player.Click("Got it").Wait(0.1f);
            return player;
        }
    }
}
