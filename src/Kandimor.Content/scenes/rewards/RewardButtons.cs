/*
 * Makes the buttons that open the reward windows, two of them with a dot that starts hidden. The
 * diamonds' dot is handed to a ValuesDisplay, while the daily reward's is switched on and off by
 * an event of DailyRewardNotify.
 */
using Game.UI;

namespace Kandimor.Content.Scenes;

/// <summary>The buttons that lead to the reward windows.</summary>
internal static class RewardButtons
{
    private const float DotSize = 14;

    /// <summary>The "+" by the balance, with a dot while a video is ready.</summary>
    public static SceneObject GetDiamonds()
    {
        var dot = Dot(Theme.Amber, DotSize - 2);
        return Ui.IconButton(Icons.Plus, "get_diamonds", ButtonStyle.Accent).WithChildren(dot)
            .With(new ValuesDisplay { moneySignal = dot.Rect }).OpensWindow(EarnWindow.Template).PreparesVideo();
    }

    public static SceneObject DailyReward()
    {
        var (dot, notify) = (Dot(Theme.Red, DotSize), new DailyRewardNotify());
        notify._onRewardAvailable.Wire(dot, static (badge, isDue) => badge.Active = isDue);
        return Ui.IconButton(Icons.Calendar, "daily_reward").WithChildren(dot).With(notify)
            .OpensWindow(DailyRewardWindow.Template);
    }

    public static SceneObject Missions(Template window) => Ui.IconButton(Icons.Flag, "missions").OpensWindow(window);

    /// <summary>
    /// Sticks out 4 beyond the button's corner, and is round because its radius is half its size.
    /// The pointer passes through it, so a click on the dot still reaches the button.
    /// </summary>
    private static SceneObject Dot(Color color, float size) =>
        Ui.Area("Badge").Sized(size, size).Pin(Alignment.TopRight, -4, -4).Inactive()
            .With(new Box { Color = color, Radius = size / 2, EdgeWidth = 2, EdgeColor = Theme.Ink, BlocksPointer = false });
}
