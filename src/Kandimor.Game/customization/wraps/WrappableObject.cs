using Game.Vehicles.Customization;

namespace Vorlanix.Customization;

/// <summary>A sprite that shows a wrap of its own. Its material must be one that can show wraps.</summary>
public sealed class WrappableObject : Component
{
    internal Sprite? _sprite;

    /// <summary>From the wrap's centre to this sprite's, in logical pixels.</summary>
    internal Int2 _offset;

    private (Sprite? Sprite, Int2 Offset)? _projected;

    public SpriteRenderer SR => field ??= Get<SpriteRenderer>();

    protected override void OnFrame()
    {
        if (_projected == (_sprite, _offset) || SR.Sprite is not { } body)
            return;

        _projected = (_sprite, _offset);
        var projection = _sprite is null
            ? WrapProjection.None
            : WrapProjection.Onto(body, _sprite.Texture, _sprite.Rect.Center - body.Rect.Center + _offset, Color.White);
        projection.ApplyTo(SR);
    }
}
