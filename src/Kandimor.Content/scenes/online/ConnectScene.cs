/*
 * Builds the scene that connects to a server. The manager object comes first in the array because
 * its out variable feeds the progress panel further down. That panel holds a busy row and a
 * refusal row that starts inactive, and ConnectionProgress gets both along with the manager.
 */
using Kandimor.NetworkV2.Client;

namespace Kandimor.Content.Scenes;

/// <summary>The road to the lobby: it makes the network manager, which leaves it for the first room.</summary>
internal static class ConnectScene
{
    private const float PanelWidth = 420;

    public static SceneObject[] Build() =>
    [
        NetworkObjects.Manager(out var manager),
        Ui.Screen("Connect",
        [
            .. LoadingScene.Highway(),
            Ui.Header(Ui.BackButton().GoesOffline(), "online"),
            Progress(manager).Pin(Alignment.Center, 0, 150),
        ]),
    ];

    private static SceneObject Progress(NetworkManager manager)
    {
        // Made before the panel, since building the rows stores them in its fields, and then
        // attached to that same panel.
        var progress = new ConnectionProgress { _manager = manager };
        return Ui.Panel(
                Ui.Busy(Ui.Text("connecting_to_server", TextStyle.Heading)).As(out progress._connecting),
                Refusal().As(out progress._refused).Inactive(),
                Ui.Divider(),
                DayCategory.Build().Aligned(Alignment.Center))
            .Spaced(Theme.WideGap).Wide(PanelWidth).With(progress);
    }

    private static SceneObject Refusal() =>
        Ui.Row(Ui.Icon(Icons.Ban, Theme.Red, size: 28), Ui.Text("connection_refused", TextStyle.Heading))
            .Spaced(Theme.WideGap).Aligned(Alignment.Center).Tall(72);
}
