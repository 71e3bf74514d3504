/*
 * Builds two menus about another player, which differ in how long they live. Actions is a
 * template: each instance is a screen of its own that destroys itself on closing. DragRoom returns
 * one inactive dialog, which the caller places in its scene and whose component it gets through
 * the out parameter. OpensActions connects a clicked network item to MultiplayerActionInstancer,
 * handing over the owner's details.
 */
using Game.Settings;
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;
using UI;

namespace Kandimor.Content.Scenes;

/// <summary>The two menus of what one can do about another player.</summary>
internal static class PlayerMenus
{
    /// <summary>Opens beside the avatar, vehicle or chat line that was clicked.</summary>
    public static Template Actions { get; } = new(() =>
    {
        // The loader is kept in a field and also attached to the panel below, so the menu uses the
        // instance that is in the scene.
        var menu = new UIMultiplayerActionDialog { _profileLoader = ProfileWindow.Loader() };
        var panel = Ui.Panel(
            Ui.Row(Ui.Icon(Icons.Person, Theme.Amber), Ui.Literal("", TextStyle.Button).FillWidth().Out(out menu.titleText))
                .Spaced(Theme.Padding).Padded(14, Theme.Gap),
            Ui.Divider(),
            Ui.Button("see_profile", Icons.Eye, ButtonStyle.Menu).OnClick(menu, static m => m.OpenProfile()),
            Ui.Button("challenge", Icons.Finish, ButtonStyle.Menu).Out(out menu.challengeButton)
                .OnClick(menu, static m => m.ChallengePlayer()),
            Ui.LiteralButton("", Icons.Mute, ButtonStyle.Menu).Out(out menu.ignoreText)
                .OnClick(menu, static m => m.IgnoreUngnorePlayer()),
            Ui.LiteralButton("", Icons.Flag, ButtonStyle.Menu).Out(out menu.reportButton).Out(out menu.reportText)
                .OnClick(menu, static m => m.Report()));

        // The panel is pinned to the centre only as a starting place. The menu, its loader and the
        // Modal sit on the panel, not on the screen.
        var screen = Ui.Screen("Player actions",
            Ui.Backdrop(opacity: 0.2f).GoesBack().Out<Button>(out menu.background),
            panel.Spaced(4).Padded(Theme.Gap).Wide(260).Pin(Alignment.Center).With(menu, menu._profileLoader, new Modal()));
        // DestroySelf goes on the screen and not on the panel, so that closing the menu removes
        // the backdrop too.
        screen.With(new DestroySelf(), out var self);
        menu._onClose.Wire(self, static closed => closed.Destroy());
        return screen.OnTop(Theme.DialogOrder);
    });

    /// <summary>Makes a click on another player's item open the menu. A vehicle's has a report entry.</summary>
    public static T OpensActions<T>(this T item)
        where T : NetworkItem
    {
        // The handler is static and reads everything from the clicked item, so the values are
        // those at the time of the click. The report callback is the vehicle's own method; any
        // other item, such as an avatar, passes null, although the report text is passed in both
        // cases.
        item._onClicked.Wire(item, static (clicked, pointer) => MultiplayerActionInstancer.ShowActions(
            pointer.Position,
            clicked.owner,
            clicked.nickname,
            clicked.moderationLevel,
            clicked is NetworkVehicle vehicle ? vehicle.Report : null,
            Language.GetString("report_vehicle")));
        return item;
    }

    /// <summary>What a click on a name opens in a drag room.</summary>
    public static SceneObject DragRoom(out UINetDragRoomPlayerActions menu)
    {
        // Must exist before the widgets are made, since each Out and As below writes into its
        // fields.
        menu = new UINetDragRoomPlayerActions();
        // The choices follow the order of TrackLengths, and a length of 400 would read "400m".
        var tracks = Ui.LiteralDropdown(DragRaceRules.TrackLengths.Select(length => $"{length}m")).Out(out menu.track)
            .OnChoose(menu, static (m, track) => m.OnTrackChanged(track));
        // The player's name, the id and the ignore button's text are left empty here for the menu
        // to fill in. The id's label and copy button share a row stored as adminPanel.root, so
        // they can be shown or hidden together. The challenge button is stored twice, as
        // challengeButton and as dragRoomButton, so a change through one field affects the same
        // button as the other.
        return Ui.Dialog("actions", 400,
            Ui.Row(Ui.Icon(Icons.Person, Theme.Amber, 28), Ui.Literal("", TextStyle.Amount).FillWidth().Out(out menu.nickname))
                .Spaced(Theme.WideGap).Padded(Theme.WideGap).OnCard(),
            Ui.Row(
                Ui.Literal("", TextStyle.Note).FillWidth().Out(out menu.adminPanel.playerIdText),
                Ui.Button("copy_player_id", Icons.Copy, ButtonStyle.Small).OnClick(menu, static m => m.CopyPlayerId()))
                .As(out menu.adminPanel.root),
            Ui.Setting("favourite_track", tracks.Wide(140)),
            Ui.Button("block_player", ButtonStyle.Danger).Out(out menu.blockPlayerButton)
                .OnClick(menu, static m => m.BlockPlayer()),
            Ui.EvenRow(
                Ui.LiteralButton("", Icons.Mute).Out(out menu.ignoreButtonText)
                    .OnClick(menu, static m => m.IgnoreUngnorePlayer()),
                Ui.Button("challenge", Icons.Finish, ButtonStyle.Primary).Out(out menu.challengeButton)
                    .As(out menu.dragRoomButton)
                    .OnClick(menu, static m => m.ChallengePlayer()))).With(menu).Inactive();
    }
}
