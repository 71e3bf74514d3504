namespace Vorlanix.Customization.UI;

/// <summary>A row of pips, of which the first few are shown.</summary>
public sealed class SelectionIndicator : Component
{
    internal List<Graphic> _images = [];
    internal int _selected;

    public int Selected
    {
        get => _selected;
        set
        {
            _selected = Math.Clamp(value, 0, _images.Count);
            for (var i = 0; i < _images.Count; i++)
                _images[i].Object.Active = i < _selected;
        }
    }

    public void FindImages() => _images = FindAllBelow<Graphic>(includeInactive: true);
}
