namespace Game.UI;

/// <summary>Widens or narrows a grid's cells when its rectangle is resized, so that it keeps its number of columns.</summary>
public sealed class GridLayoutCellSize : Component
{
    internal int _columns = 3;

    private UiRect _rect = null!;
    private GridLayout _layout = null!;
    private Vector2 _size;

    protected override void OnCreate() => (_rect, _layout) = (Object.Rect, Get<GridLayout>());

    protected override void OnStart() => _size = _rect.Rect.Size;

    protected override void OnFrame()
    {
        if (_rect.Rect.Size == _size)
            return;

        _size = _rect.Rect.Size;
        _layout.CellSize = _layout.CellSize with { X = _layout.SizeFor(_columns, rows: 1).X };
    }
}
