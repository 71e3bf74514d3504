namespace UI;

public sealed partial class UIRoomList
{
    /// <summary>Where the section for entering a room was reached from.</summary>
    public enum Menus
    {
        None,
        RoomCreation,
        RoomList,
        RoomInfo,
    }

    internal class MenuBase
    {
        internal UiRect root = null!;
    }

    internal sealed class MainUI : MenuBase
    {
        internal SceneObject content = null!;
        internal SceneObject roomPrefab = null!;

        // Kept for the scene to fill; the creation form has the fields that a new room is made from.
        internal TextField? roomName;
        internal TextField? roomPassword;
        internal Label? createRoomButtonText;
    }

    internal class RoomUI : MenuBase
    {
        internal UIVehicleSelector primaryVehicle = null!;
        internal UIVehicleSelector secondaryVehicle = null!;
        internal UIVehicleSelector tertiaryVehicle = null!;

        internal UIVehicleSelector[] Pickers => [primaryVehicle, secondaryVehicle, tertiaryVehicle];
    }

    internal sealed class RoomInfoUI : RoomUI
    {
        internal TextField password = null!;
        internal Label continueButtonText = null!;
    }

    internal sealed class RoomInfo2UI : MenuBase
    {
        internal TextField password = null!;
        internal Label continueButtonText = null!;
    }
}
