/*
 * Polls the level and the selected locale every frame, and redraws only when one of them has
 * changed.
 */
using Game.Settings;

namespace Game.UI;

/// <summary>Shows the player's level and the progress towards the next.</summary>
public sealed class LevelDisplay : Component
{
    internal Label _caption = null!;
    internal WiredEvent<float> _onProgress = new();

    private (float, Locale?) _shown;

    protected override void OnFrame()
    {
        var level = GameManager.level;
        if (_shown == (level, Locales.Selected))
            return;

        _shown = (level, Locales.Selected);
        // The cast drops the fraction, which goes to the progress instead: level 3.25 shows 3 and
        // reports 0.25.
        _caption.Text = Language.Format("level_number", (int)level);
        _onProgress.Invoke(level % 1);
    }
}
