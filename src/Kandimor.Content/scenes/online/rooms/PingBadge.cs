using Kandimor.NetworkV2.Client;

namespace Kandimor.Content.Scenes;

/// <summary>The round trip to the room server, shown only online.</summary>
internal static class PingBadge
{
    public static SceneObject Build() =>
        Ui.Row(Ui.Icon(Icons.Signal, Theme.Secondary, size: 16), Ui.Literal("", TextStyle.Caption))
            .Aligned(Alignment.Center).Sized(84, 28).OnPanel(14).Named("Ping").With(new NetworkEnabled(), new PingDisplay());
}
