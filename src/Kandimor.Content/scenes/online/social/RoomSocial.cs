using Game.NetworkV2.UI;
using Kandimor.NetworkV2.Client;
using UI;

namespace Kandimor.Content.Scenes;

/// <summary>What players have of each other in every room: names, bubbles, chat and the menu of actions.</summary>
internal static class RoomSocial
{
    /// <summary>It switches itself off in practice.</summary>
    /// <param name="names">The labels; by default those that a click passes through.</param>
    public static SceneObject Build(UINetworkNickNames? names = null) => new SceneObject("Room social")
        .With(new NetworkEnabled(), new MultiplayerActionInstancer { _dialog = PlayerMenus.Actions })
        .WithChildren(Ui.Screen("Names").OnTop(-1).With(names ?? NameLabels.Build(clickable: false)), ChatPanel.Build());
}
