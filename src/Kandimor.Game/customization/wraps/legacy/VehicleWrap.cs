namespace Game.Vehicles.Customization;

/// <summary>The picture that a vehicle's wrappable sprites show. It is never drawn itself.</summary>
public class VehicleWrap : Component
{
    private SpriteRenderer? _spriteRenderer;
    private bool _initialized;

    public SpriteRenderer? SpriteRenderer
    {
        get
        {
            Initialize();
            return _spriteRenderer;
        }
    }

    public virtual Texture? GetTexture() => SpriteRenderer?.Sprite?.Texture;

    public virtual Color GetColor() => SpriteRenderer is { Sprite: not null } renderer ? renderer.Color : Color.White;

    /// <summary>In the world.</summary>
    public virtual Vector2 GetPosition()
    {
        Initialize();
        return Object.Position.XY;
    }

    /// <summary>The picture's place in its texture, in logical pixels.</summary>
    public virtual Rect GetRect() => SpriteRenderer?.Sprite?.Rect ?? default;

    /// <summary>The components of a type on the vehicle of <paramref name="member"/>, without those of its load.</summary>
    internal static IEnumerable<T> OnVehicleOf<T>(Component member)
        where T : Component
    {
        var vehicle = VehicleOf(member);
        return vehicle.FindAllBelow<T>(includeInactive: true).Where(other => VehicleOf(other) == vehicle);
    }

    internal static SceneObject VehicleOf(Component member) =>
        member.FindAbove<BasicVehicleBahavior>()?.Object ?? member.Object.Root;

    protected override void OnStart() => Initialize();

    protected void Initialize()
    {
        if (_initialized)
            return;

        _initialized = true;
        _spriteRenderer = Find<SpriteRenderer>();
        _spriteRenderer?.Enabled = false;
        foreach (var part in OnVehicleOf<WrappableObjectLegacy>(this))
            part.vehicleWrap = this;
    }
}
