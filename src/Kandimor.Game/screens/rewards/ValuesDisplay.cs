using Game.Managers;

namespace Game.UI;

/// <summary>Shows the level with its arc, and a signal while a rewarded video is ready. Each piece is optional.</summary>
public sealed class ValuesDisplay : Component
{
    internal UiRect? moneySignal;
    internal Level level = new();

    private int? _shownLevel;

    protected override void OnFrame()
    {
        moneySignal?.Object.Active = AdsManager.videoRewardStatus == VideoRewardStatus.Loaded;

        var whole = (int)GameManager.level;
        if (whole != _shownLevel)
            level.levelText?.Text = $"{_shownLevel = whole}";
        level.progressArc?.Fill = GameManager.level - whole;
    }

    public sealed class Level
    {
        internal Label? levelText;
        internal Arc? progressArc;
    }
}
