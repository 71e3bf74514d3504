namespace Game.Managers;

/// <summary>How far the rewarded video is.</summary>
public enum VideoRewardStatus
{
    None,
    Loading,
    Loaded,
    Done,
    Failed,
}
