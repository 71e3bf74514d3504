/*
 * Builds a top-most screen with a stack pinned to its top edge, and gives the stack's notification
 * manager a template that makes each toast as an amber-edged row of icon and text.
 */
using Game.UI;

namespace Kandimor.Content;

/// <summary>The stack of toasts at the top of every screen.</summary>
internal static class Toasts
{
    private const float MaxWidth = 560;

    public static SceneObject Build() =>
        Ui.Screen("Toasts",
            Ui.Stack().Wide(MaxWidth).Pin(Alignment.Top, 0, Theme.Padding)
                .With(new UINotificationManager { _notificationTemplate = new Template(Toast) }))
            .OnTop(Theme.ToastOrder);

    /// <summary>
    /// The label starts without words and carries the name "text", which tells it apart within the
    /// row.
    /// </summary>
    private static SceneObject Toast() =>
        Ui.Row(Ui.Icon(Icons.Info, Theme.Amber, size: 20), Ui.Literal().Named("text").Wrapped())
            .Named("Toast").Spaced(Theme.WideGap).Padded(new Insets(14, 12, 18, 12)).OnPanel(Theme.ControlRadius)
            .Set<Box>(face => face.EdgeColor = Theme.Amber.WithAlpha(0.55f))
            .With(new Button { IsNavigable = false }, new Entrance());
}
