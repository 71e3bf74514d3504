using static Game.UI.TutorialController;

namespace Kandimor.Content.Scenes;

/// <summary>Shows a new player around the garage.</summary>
internal static class GarageTutorial
{
    public static SceneObject Build(SceneObject drive, SceneObject shop)
    {
        // The card itself is copied at run time, so an empty area stands in its place.
        var card = Ui.Area("Card").Sized(VehicleCard.Width, VehicleCard.Height)
            .Pin(Alignment.Center, VehicleCard.Place.X, VehicleCard.Place.Y + VehicleCard.Height / 2);
        return Tutorials.Build("garage", pauses: false,
            Tutorials.Beside(card, Sides.Bottom, "tutorial_vehicles"),
            Tutorials.Beside(shop, Sides.Right, "tutorial_places"),
            Tutorials.Beside(drive, Sides.Right, "tutorial_drive")).WithChildren(card);
    }
}
