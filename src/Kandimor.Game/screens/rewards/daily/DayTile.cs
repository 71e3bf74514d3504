using Game.Settings;

namespace Game.UI;

/// <summary>Numbers a day of the streak by its place among its siblings, and gives later days a richer picture.</summary>
public sealed class DayTile : Component
{
    internal Label _caption = null!;
    internal Picture _picture = null!;

    /// <summary>By day; the last serves all later days.</summary>
    internal Sprite[] _pictures = [];

    protected override void OnStart()
    {
        var day = Object.SiblingIndex;
        _caption.Text = Language.Format("day_number", day + 1);
        _picture.Sprite = _pictures[Math.Min(day, _pictures.Length - 1)];
    }
}
