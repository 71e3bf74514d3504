/*
 * Swaps a tile's sprite as it is pressed, selected and deselected. A static field shared by all
 * tiles holds the selected one, so a release on one tile can first deselect another.
 */
namespace UI;

/// <summary>A tile that stays selected until another one is, anywhere in the game.</summary>
public sealed class PersistentSelectable : Component, IPointerDownListener, IPointerUpListener
{
    private static PersistentSelectable? _selected;

    internal Picture _image = null!;
    internal Sprite? _defaultSprite;
    internal Sprite? _selectedSprite;
    internal Sprite? _pressedSprite;
    internal bool _startSelected;
    internal WiredEvent _onSelected = new();

    public void OnPointerDown(PointerEvent pointer) => _image.Sprite = _pressedSprite;

    public void OnPointerUp(PointerEvent pointer)
    {
        // Must come before selecting, because deselecting clears the shared field. A release on
        // the selected tile passes through both and raises its event again.
        _selected.OrNull()?.Deselect();
        Select();
    }

    public void Select()
    {
        _selected = this;
        _image.Sprite = _selectedSprite;
        _onSelected.Invoke();
    }

    public void Deselect()
    {
        _selected = null;
        _image.Sprite = _defaultSprite;
    }

    protected override void OnStart()
    {
        if (_startSelected)
            Select();
    }
}
