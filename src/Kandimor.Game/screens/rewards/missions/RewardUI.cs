namespace Vorlanix.Kandimor.UI.Missions;

/// <summary>One tier of a mission.</summary>
public sealed class RewardUI : Component
{
    internal Label _reward = null!;

    /// <summary>Anchored along the left edge of the tier.</summary>
    internal UiRect _fill = null!;

    internal SceneObject _collected = null!;

    public string Reward
    {
        set => _reward.Text = value;
    }

    /// <summary>From 0 to 1. Nothing hides the bar, and for good.</summary>
    public float Fill
    {
        set
        {
            if (value > 0)
                _fill.Size = new Vector2(Math.Min(value, 1) * this.Rect.Width, 0);
            else
                _fill.Object.Active = false;
        }
    }

    public bool Collected
    {
        set => _collected.Active = value;
    }
}
