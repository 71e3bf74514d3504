namespace Vorlanix.Vehicles;

/// <summary>Adds its light to its sprite's colour, which starts each frame clear so that several lamps can share it.</summary>
public sealed class SpriteRendererLightModule : LightModuleBase
{
    internal Color _color = Color.White;

    private SpriteRenderer _sprite = null!;

    protected override void OnCreate() => _sprite = Get<SpriteRenderer>();

    protected override void OnFrame()
    {
        base.OnFrame();
        _sprite.Color = Color.Clear;
    }

    protected override void OnEndOfFrame() => _sprite.Color += _color * _realIntensity;
}
