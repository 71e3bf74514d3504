namespace UI;

public sealed partial class UIWinMoneyPanel
{
    public class BaseUI
    {
        internal UiRect root = null!;
    }

    public sealed class MainUI : BaseUI
    {
        internal Button storeButton = null!;
    }

    public sealed class DailyRewardUI : BaseUI
    {
        /// <summary>The day slots, which share their anchor with the marker.</summary>
        internal Label[] rewards = [];

        internal UiRect selectedRewardGraphic = null!;
        internal Label collected = null!;
        internal Button collectButton = null!;
        internal Label collectButtonText = null!;
    }

    public sealed class CollectedRewardUI : BaseUI
    {
        internal Label reward = null!;
    }

    public sealed class RewardedAdUI : BaseUI
    {
        internal Button watchAdButton = null!;
        internal Label accumulatedRewardText = null!;
    }
}
