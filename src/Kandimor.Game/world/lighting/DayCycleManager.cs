namespace Game.Managers;

/// <summary>Colours a camera's background and the ambient light by the time of day.</summary>
public sealed class DayCycleManager : Component
{
    /// <summary>How much of the sky's hue the ambient light keeps.</summary>
    private const float AmbientSaturation = 0.2f;

    internal SceneCamera camera = null!;

    public static Color AmbientOf(Color sky)
    {
        var brightest = MathF.Max(sky.R, MathF.Max(sky.G, sky.B));
        return Color.Lerp(new Color(brightest, brightest, brightest), sky, AmbientSaturation).WithAlpha(0);
    }

    public static void ApplySky(SceneCamera camera, float time)
    {
        camera.Background = Settings.Settings.skyColors.Evaluate(time);
        Lighting.Ambient = AmbientOf(camera.Background);
    }

    protected override void OnFrame() => ApplySky(camera, GameManager.GetCurrentNightTime());

    protected override void OnDisable() => Lighting.Ambient = Color.White;
}
