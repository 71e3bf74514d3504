using Game.Managers;

namespace Game.UI;

/// <summary>Shows how far both racers have come, below whatever the interface has above it.</summary>
public sealed class DragRaceProgressBars : Component
{
    internal UiRect root = null!;
    internal float relativePos;
    internal Reference<float> _uiHeight = new();
    internal ProgressBar playerBar = null!;
    internal ProgressBar opponentBar = null!;

    protected override void OnEndOfFrame()
    {
        root.Position = root.Position with { Y = relativePos - _uiHeight.Value };
        playerBar.value = DragRaceManager.instance.playerProgress;
        opponentBar.value = DragRaceManager.instance.opponentProgress;
    }
}
