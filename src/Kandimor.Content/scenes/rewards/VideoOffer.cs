/*
 * Builds the row that offers a rewarded video and collects the diamonds earned. The manager and
 * the collect button's VideoReward share Variables.VideoDiamonds, which the row also displays. The
 * amount is updated whenever the row is shown and whenever a video closes.
 */
using Game.UI;
using Kandimor.Shared.Backend;
using Vorlanix.Binders;

namespace Kandimor.Content.Scenes;

/// <summary>The row that offers a rewarded video after a race, and collects what videos have earned.</summary>
internal static class VideoOffer
{
    private const float Width = 456;

    public static SceneObject AtBottom() => Build().Wide(Width).Pin(Alignment.Bottom, 0, Theme.Margin);

    public static SceneObject Build()
    {
        var manager = new RewardedAdManager { _diamonds = Variables.Diamonds, _availableReward = Variables.VideoDiamonds };
        manager._collectSuccess.Chimes();
        manager._collectError.ShowsToast("request_error");
        var reward = new VideoReward { _availableReward = Variables.VideoDiamonds };
        var closed = new VoidEventBinder { _event = Variables.VideoClosed };
        closed._forwardEvent.Wire(manager, static m => m.UpdateAvailableReward());

        return Ui.Row(
            WatchButton(),
            Ui.Literal($"+ {PriceLabel.Format(ReportAdView.Diamonds)}", TextStyle.Note).FillWidth(),
            Ui.Price(Variables.VideoDiamonds, TextStyle.Body),
            Ui.Button("collect", ButtonStyle.Accent).OnClick(manager, static m => m.Collect()).Out(out reward._collectButton))
            .Named("Video offer").Spaced(Theme.WideGap).Padded(Theme.Gap).OnPanel(Theme.ControlRadius)
            .With(manager, reward, closed).PreparesVideo().WhenShown(manager, ReadAnew);
    }

    /// <summary>Zero comes first, since the collect button is enabled only by a change.</summary>
    private static void ReadAnew(RewardedAdManager manager)
    {
        // If 30 was left from an earlier race and 30 is still due, setting 30 again would be no
        // change; going through 0 makes it one.
        Variables.VideoDiamonds.Value = 0;
        manager.UpdateAvailableReward();
    }

    private static SceneObject WatchButton()
    {
        var button = Ui.Button("watch_video", Icons.Play, ButtonStyle.Small).PlaysVideo();
        // Initialising on enable gives the button the current state at once, even if the video
        // became ready before the row was shown.
        var ready = new BoolBinder { _value = Variables.VideoIsReady, _initializeOn = Callbacks.Enable };
        ready._onValueChanged.Wire(button.Get<Button>(), static (watch, isReady) => watch.Interactable = isReady);
        return button.With(ready);
    }
}
