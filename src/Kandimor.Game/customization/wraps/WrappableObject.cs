using Game.Vehicles.Customization;

namespace Vorlanix.Customization;

/// <summary>A sprite that shows a wrap of its own. Its material must be one that can show wraps.</summary>
public sealed class WrappableObject : Component
{
    internal Sprite? _sprite;

    /// <summary>From the wrap's centre to this sprite's, in logical pixels.</summary>
    internal Int2 _offset;

    /// <summary>The point that stands for this part; its own object when null. The projection goes by the offset alone.</summary>
    internal SceneObject? _targetPosition;

    /// <summary>The part's point in the space of <see cref="root"/>, taken when it is created.</summary>
    public Vector2 startLocalPos { get; private set; }

    /// <summary>The top of the hierarchy that the sprite was created in.</summary>
    public SceneObject root { get; private set; } = null!;

    private Int2 _currentOffset;
    private Sprite? _currentSprite;
    private bool _projected;
    private SpriteRenderer? _spriteRenderer;

    public SpriteRenderer SR => _spriteRenderer ??= Get<SpriteRenderer>();

    protected override void OnCreate()
    {
        root = Object.Root;
        startLocalPos = root.PointToLocal((_targetPosition ?? Object).Position).XY;
    }

    protected override void OnFrame()
    {
        if ((_projected && _currentSprite == _sprite && _currentOffset == _offset) || SR.Sprite is not { } body)
            return;

        (_projected, _currentSprite, _currentOffset) = (true, _sprite, _offset);
        var projection = _sprite is null
            ? WrapProjection.None
            : WrapProjection.Onto(body, _sprite.Texture, _sprite.Rect.Center - body.Rect.Center + _offset, Color.White);
        projection.ApplyTo(SR);
    }
}
