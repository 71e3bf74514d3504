using Game.Managers;
using Game.Settings;
using Game.UI;

namespace UI;

/// <summary>The ways to get diamonds: the daily reward, rewarded videos and the store. Each opening reads them anew.</summary>
public sealed partial class UIWinMoneyPanel : UIPanelBase
{
    private const string Unknown = "????";

    internal MainUI mainUI = new();
    internal BaseUI loadingUI = new();
    internal DailyRewardUI dailyRewardUI = new();
    internal CollectedRewardUI collectedRewardUI = new();
    internal RewardedAdUI rewardedAdUI = new();
    internal UIDynamicSizeMenu dynamicMenu = null!;

    public override void ResetUI()
    {
        foreach (var section in (BaseUI[])[rewardedAdUI, collectedRewardUI, loadingUI, dailyRewardUI])
            section.root.Object.Active = false;
        Show(mainUI);
        dynamicMenu.ResetSize();
    }

    public void OpenRewardedAdUI()
    {
        Show(rewardedAdUI);
        rewardedAdUI.accumulatedRewardText.Text = Unknown;
        UpdateWatchButton();
        ReadAccumulatedReward();
    }

    public void RewardedAd_Collect()
    {
        Show(loadingUI);
        BackendManager.CollectRewardedAdRewards(ShowCollected, _ => Fail(backTo: rewardedAdUI));
    }

    public void RewardedAd_Back() => Show(mainUI);

    public void OpenDailyRewardUI()
    {
        Show(loadingUI);
        BackendManager.GetDailyRewardInfo(ShowDailyReward, _ => Fail(backTo: mainUI));
    }

    public void DailyReward_Collect()
    {
        Show(loadingUI);
        BackendManager.CollectDailyReward(
            reward =>
            {
                DailyRewardNotify.RewardCollected();
                ShowCollected(reward);
            },
            _ => Fail(backTo: dailyRewardUI));
    }

    public void DailyReward_Cancel() => Show(mainUI);

    public void CollectedReward_Continue() => Show(mainUI);

    protected override void OnEnable()
    {
        base.OnEnable();
        AdsManager.onVideoRewardStatusChanged += OnVideoStatusChanged;
    }

    protected override void OnDisable() => AdsManager.onVideoRewardStatusChanged -= OnVideoStatusChanged;

    private static string Diamonds(int amount) => string.Create(Locales.Culture, $"<sprite=0> {amount:#,0}");

    private void OnVideoStatusChanged(VideoRewardStatus status)
    {
        UpdateWatchButton();
        if (status == VideoRewardStatus.Done)
            ReadAccumulatedReward();
    }

    private void UpdateWatchButton() =>
        rewardedAdUI.watchAdButton.Interactable = AdsManager.videoRewardStatus == VideoRewardStatus.Loaded;

    private void ReadAccumulatedReward() =>
        RewardedAdManager.ReadAvailableReward(waiting => rewardedAdUI.accumulatedRewardText.Text = Diamonds(waiting));

    private void ShowDailyReward(BackendManager.DailyRewardInfo info)
    {
        var (ui, slots) = (dailyRewardUI, dailyRewardUI.rewards);
        for (var day = 0; day < slots.Length; day++)
        {
            slots[day].Object.Active = day < info.rewards.Length;
            if (day < info.rewards.Length)
                slots[day].Text = Diamonds(info.rewards[day]);
        }

        ui.selectedRewardGraphic.Position = slots[Math.Clamp(info.status, 0, slots.Length - 1)].Rect.Position;
        ui.collected.Text = $"{Language.GetString("collected")}: <sprite=0> {info.collected}";
        var isDue = info.remainingTime == 0;
        ui.collectButton.Interactable = isDue;
        ui.collectButtonText.Text = isDue ? Language.GetString("collect") : RewardCountdown.Format(info.remainingTime);
        Show(ui);
    }

    private void ShowCollected(BackendManager.RewardCollected reward)
    {
        collectedRewardUI.reward.Text = $"{Language.GetString("reward")}: {Diamonds(reward.balanceChange)}";
        Show(collectedRewardUI);
    }

    private void Fail(BaseUI backTo)
    {
        Show(backTo);
        Toaster.Show("request_error");
    }

    /// <summary>The panel cannot be closed for as long as it shows the loading section.</summary>
    private void Show(BaseUI section)
    {
        blockClosing = section == loadingUI;
        if (this.IsAlive())
            dynamicMenu.SetTarget(section.root);
    }
}
