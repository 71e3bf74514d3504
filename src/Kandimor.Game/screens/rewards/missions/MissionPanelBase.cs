using Game.Settings;
using UI;

namespace Game.UI;

/// <summary>A panel with a row for each mission, which cannot be closed while a reward is being collected.</summary>
public abstract class MissionPanelBase : UIPanelBase
{
    /// <summary>The distance between the reward labels of a row.</summary>
    public const float SlotWidth = 150;

    internal UIDynamicSizeMenu dynamicMenu = null!;
    internal UiRect loadingUI = null!;
    internal UiRect mainUI = null!;
    internal SceneObject content = null!;

    /// <summary>Its "rewards" and its highlights share one anchor, and the highlights have their pivot on the left.</summary>
    internal SceneObject rowTemplate = null!;

    protected abstract IReadOnlyList<(string Id, MissionProgress Mission)> ShownMissions { get; }

    public override void ResetUI()
    {
    }

    public void RewardCollected(int reward)
    {
        blockClosing = false;
        UINotificationManager.LegacyShowNotification($"{Language.GetString("collected_reward")}: {reward}");
        UpdateUI();
    }

    /// <summary>Every button is restored, since several may have been clicked before the first answer.</summary>
    public void RewardCollectError()
    {
        blockClosing = false;
        Toaster.Show("request_error");
        UpdateUI();
    }

    protected abstract void RequestMissions();

    protected abstract void Collect(string missionId);

    protected override void OnEnable()
    {
        base.OnEnable();
        mainUI.Object.Active = false;
        dynamicMenu.SetTarget(loadingUI);
        dynamicMenu.ResetSize();
        RequestMissions();
    }

    protected void ShowMissions()
    {
        UpdateUI();
        dynamicMenu.SetTarget(mainUI);
    }

    private static void SetButton(Button button, string tag, bool isInteractable) =>
        (button.Interactable, button.FindBelow<Label>(includeInactive: true)!.Text) = (isInteractable, Language.GetString(tag));

    private static void DrawRewards(SceneObject labels, int[] rewards)
    {
        for (var tier = 0; tier < labels.Children.Count; tier++)
        {
            labels.Children[tier].Active = tier < rewards.Length;
            if (tier < rewards.Length)
                labels.Children[tier].Get<Label>().Text = " " + PriceLabel.Format(rewards[tier]);
        }
    }

    /// <summary>From the right: the rest of the current tier, the progress not yet collected, and the collected tiers.</summary>
    private static void DrawProgress(SceneObject row, SceneObject labels, MissionProgress mission)
    {
        var (rest, earned) = (row.Child("reward_highlight_0")!, row.Child("reward_highlight_1")!);
        var (share, height) = (mission.TierShare, rest.Rect.Size.Y);
        rest.Active = earned.Active = mission.completed < mission.rewards.Length;
        if (rest.Active)
        {
            Span(rest, from: mission.completed + share, slots: 1 - share);
            Span(earned, from: mission.collected, slots: mission.completed - mission.collected + share);
        }

        Span(row.Child("reward_highlight_2")!, from: 0, slots: mission.collected);

        void Span(SceneObject highlight, float from, float slots)
        {
            var firstLabel = labels.Rect.Position + labels.Children[0].Rect.Position;
            highlight.Rect.Position = firstLabel + new Vector2((from - 0.5f) * SlotWidth, 0);
            highlight.Rect.Size = new Vector2(slots * SlotWidth, height);
        }
    }

    private void UpdateUI()
    {
        var missions = ShownMissions;
        if (this.IsAlive())
            Rows.Fill(content, rowTemplate, missions.Count, (row, i) => DrawRow(row, missions[i].Id, missions[i].Mission));
    }

    private void DrawRow(SceneObject row, string id, MissionProgress mission)
    {
        row.Name = id;
        if (mission.description.TryGetValue(Language.currentLanguage, out var title))
            row.Child("title")!.Get<Label>().Text = title;
        row.Child("status")!.Get<Label>().Text = $"{Language.GetString("resets_in")}: {RewardCountdown.Format(mission.resetsIn)}";

        var labels = row.Child("rewards")!;
        DrawRewards(labels, mission.rewards);
        DrawProgress(row, labels, mission);

        var button = row.Child("collect_button")!.Get<Button>();
        SetButton(button, "collect", mission.CanCollect);
        button.Clicked.RemoveAllListeners();
        button.Clicked.AddListener(() =>
        {
            SetButton(button, "loading...", isInteractable: false);
            blockClosing = true;
            Collect(id);
        });
    }
}
