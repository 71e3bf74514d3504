/*
 * Builds the row that the room browser keeps inactive as its prefab. All texts start empty or
 * generic, and UIRoomEntry receives a reference to each part that changes from room to room.
 */
using UI;

namespace Kandimor.Content.Scenes;

/// <summary>A room in the browser's list.</summary>
internal static class RoomRow
{
    public static SceneObject Build()
    {
        var entry = new UIRoomEntry();
        var title = Ui.Row(
            Ui.Literal("", TextStyle.Button).Verbatim().Out(out entry._roomName),
            Ui.Icon(Icons.Lock, Theme.Amber, size: 16).As(out entry._lockedIcon),
            Ui.Icon(Icons.Shield, Theme.Cyan, size: 16).As(out entry._teamOnlyIcon));
        // The caption and the empty strip for vehicles are separate fields, so either can be shown
        // without the other.
        var vehicles = Ui.Row(
            Ui.Text("all_vehicles", TextStyle.Note).Out(out entry._allVehicles),
            Ui.Row().Spaced(2).As(out entry._vehicles));
        // Track and parking share one parent, so a single switch hides both for rooms without
        // them, while the player count stays outside it.
        return Ui.Row(
                Ui.Column(title, Ui.Literal("", TextStyle.Caption).Out(out entry._status)).Spaced(2).FillWidth(),
                vehicles.Aligned(Alignment.Right),
                Ui.Row(
                    Figure(Icons.Finish, out entry._track),
                    Figure(Icons.Garage, out entry._parking)).As(out entry._dragFigures),
                Figure(Icons.People, out entry._players),
                Ui.Button("enter_room", ButtonStyle.Primary).Wide(104).Out(out entry._connectButton))
            .Named("Room").Spaced(Theme.WideGap).Padded(Theme.Padding, 0).Tall(68).OnCard().With(entry);
    }

    /// <summary>
    /// The fixed width keeps the figures of different rows in line, however long their values are.
    /// </summary>
    private static SceneObject Figure(Sprite icon, out Label value) =>
        Ui.Stack(Ui.Icon(icon, Theme.Secondary, size: 16), Ui.Literal().Colored(Theme.Cyan).Out(out value)).Spaced(4).Wide(52);
}
