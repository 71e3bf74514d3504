using Kandimor.Content.Scenery;
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;
using Others;
using UI;

namespace Kandimor.Content.Scenes;

/// <summary>The ways from one room to another.</summary>
internal static class RoomDoors
{
    private const float PlateHeight = 2.4f;
    private const float NameWidth = 146;
    private const float SmallestName = 12;

    /// <summary>A door in the hotel's wall, which is used by walking into it or by clicking on its name.</summary>
    public static SceneObject Door(string sprite, string nameTag, RoomTypes type, float x)
    {
        var entrance = Entrance();
        (entrance.roomName, entrance.roomType, entrance.onTrigger) = (nameTag, type, true);
        var plate = Ui.Row(Ui.Literal("", TextStyle.Heading).Colored(Theme.Amber).Wide(NameWidth).Out(out Label name))
            .Aligned(Alignment.Center).Clickable(Skins.Menu).OnClick(entrance, static door => door.EnterRoom()).Stretch();
        (name.Align, name.MinFontSize) = (Alignment.Center, SmallestName);
        entrance.roomNameText = name;
        return new SceneObject($"Door {type}").At(x, 0, HotelHall.WallDepth)
            .With(entrance, new SolidBox { IsTrigger = true, Center = Vector3.UnitY, Size = new Vector3(1.6f, 2, 0.8f) })
            .WithChildren(
                HotelHall.OnWall(sprite, 0),
                WorldSigns.Canvas(new Vector2(1.9f, 0.34f), SortLayers.Scene, plate).At(0, PlateHeight));
    }

    /// <summary>A sign by the road, near which a button offers the rooms of a kind.</summary>
    public static SceneObject Exit(string nameTag, RoomTypes type, float x)
    {
        var entrance = Entrance();
        var button = Ui.LiteralButton(" ", Icons.Enter).OnClick(entrance, static exit => exit.EnterRoom());
        entrance.roomNameText = button.FindBelow<Label>();
        return new SceneObject($"Exit {type}").At(x, 0)
            .With(new RoomEntranceArea { roomName = nameTag, roomType = type, ui = entrance })
            .WithChildren(
                Props.Upright("scenery/freeway/roadside#sign_exit", SceneryOrder.Posts).At(0, 0, 8.5f),
                Ui.Screen("Exit", button.Pin(Alignment.Right, Theme.Margin, 120)).With(entrance).Inactive());
    }

    /// <summary>The Back button of a place that is also a room: to the lobby online, and otherwise to the garage.</summary>
    public static SceneObject Back()
    {
        var lobby = new UIRoomEntrance { roomType = RoomTypes.Lobby };
        return Ui.Screen("Header",
            Ui.Row(
                Ui.BackButton().LoadsScene(SceneIndex.Garage).With(new NetworkDisabled()),
                Ui.BackButton().OnClick(lobby, static way => way.EnterRoom()).With(new NetworkEnabled(), lobby),
                PingBadge.Build())
                .Spaced(Theme.WideGap)
                .Pin(Alignment.TopLeft, Theme.Margin, Theme.Padding));
    }

    private static UIRoomEntrance Entrance()
    {
        var entrance = new UIRoomEntrance();
        entrance._onTriggered.Wire(RoomBrowser.Template, static browser => browser.Instantiate());
        return entrance;
    }
}
