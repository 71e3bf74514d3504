/// <summary>Animates the login backdrop around its lightning: the sky brightens, the bolt moves on, the rain falls.</summary>
[RunOrder(1)]
public sealed class Storm : Component
{
    internal IntroSceneController _intro = null!;
    internal Color _darkSky = Color.White;

    /// <summary>The glow in the clouds, which flashes with the bolt.</summary>
    internal SpriteRenderer _glow = null!;

    internal Sprite[] _bolts = [];

    /// <summary>The x of each place where a bolt may hang.</summary>
    internal float[] _places = [];

    /// <summary>A tiled sprite, one tile larger than the view on every side.</summary>
    internal SpriteRenderer _rain = null!;

    internal Vector2 _rainVelocity;

    private float _placedStrike;

    protected override void OnFrame()
    {
        var bolt = _intro.lightningEffect;
        _glow.Color = bolt.Color;
        _intro.skyColor = Color.Lerp(_darkSky, Color.White, bolt.Color.A);
        if (_placedStrike != _intro.nextLightStrike)
        {
            (_placedStrike, bolt.Sprite) = (_intro.nextLightStrike, Rng.Shared.Pick(_bolts));
            bolt.Object.LocalPosition = bolt.Object.LocalPosition with { X = Rng.Shared.Pick(_places) };
        }

        var (tile, fallen) = (_rain.Sprite!.Size, _rain.Object.LocalPosition.XY + _rainVelocity * Clock.Delta);
        _rain.Object.LocalPosition = new Vector3(Maths.Repeat(fallen.X, tile.X), Maths.Repeat(fallen.Y, tile.Y), 0);
    }
}
