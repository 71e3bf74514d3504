/// <summary>Outlines a picture with rings of tinted copies, which fade in over a second; put it behind the picture.</summary>
public sealed class ImageStroke : Component
{
    internal Picture _image = null!;
    internal Color _color = Color.Black;

    /// <summary>The width of the outline.</summary>
    internal int _pixels = 2;

    /// <summary>The number of rings.</summary>
    internal int _steps = 2;

    /// <summary>The copies in each ring.</summary>
    internal int _fillSteps = 4;

    private readonly List<Picture> _childs = [];
    private float _startTime;

    protected override void OnStart()
    {
        _startTime = Clock.Now;
        StartRoutine(AddRings());
    }

    protected override void OnEndOfFrame()
    {
        var color = _color * Maths.Clamp01(Clock.Now - _startTime);
        foreach (var copy in _childs)
            (copy.Sprite, copy.Rect.Size, copy.Color) = (_image.Sprite, _image.Rect.Rect.Size, color);
    }

    private IEnumerator<Wait> AddRings()
    {
        for (var ring = 1; ring <= _steps; ring++)
        {
            for (var i = 0; i < _fillSteps; i++)
                AddCopy(i, new Vector2(_pixels / _steps * ring, 0).RotatedBy(360f * i / _fillSteps));
            yield return Wait.NextFrame;
        }
    }

    private void AddCopy(int number, Vector2 offset)
    {
        var copy = new Picture { Color = _color, BlocksPointer = false };
        var rect = new UiRect { Position = offset, Size = _image.Rect.Rect.Size };
        new SceneObject($"Stroke {number}").With(rect, copy).Spawn(Object);
        _childs.Add(copy);
    }
}
