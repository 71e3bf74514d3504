/*
 * Picks the flares that its camera can see each time that camera renders, and paints them over the
 * picture as textured squares. Gather runs on SceneCamera.Rendering and fills _shown with the
 * square and fade of each visible flare; Draw paints that list in the camera's PixelPass. Flares
 * enter and leave the static flareList themselves, and it is shared by all layers, while each
 * flare keeps a separate fade per camera.
 */
namespace Game.Cameras;

/// <summary>Draws the flares of all lights in sight over the picture of the camera on its object.</summary>
public sealed class MyFlareLayer : Component
{
    private const int SizeSteps = 10;

    private readonly List<(MyLensFlare Flare, Rect Square, float Fade)> _shown = [];
    private SceneCamera camera = null!;

    internal static List<MyLensFlare> flareList { get; } = [];

    protected override void OnCreate() => camera = Get<SceneCamera>();

    protected override void OnEnable()
    {
        SceneCamera.Rendering += Gather;
        camera.PixelPass += Draw;
    }

    protected override void OnDisable()
    {
        SceneCamera.Rendering -= Gather;
        camera.PixelPass -= Draw;
    }

    /// <summary>Apart from the drawing, so that flares also fade in over frames that nobody sees.</summary>
    private void Gather(SceneCamera rendering)
    {
        if (rendering != camera)
            return;

        _shown.Clear();
        var (eye, forward, picture) = (Object.Position, Object.Forward, new Rect(Vector2.Zero, camera.PixelRect.Size));
        var toClipSpace = camera.View * camera.Projection;
        foreach (var flare in flareList)
        {
            var position = flare.Object.Position;
            // A light behind the eye must go first, as the division by W below could mirror it
            // into the picture.
            if (Vector3.Dot(forward, position - eye) <= 0 || !flare.ShinesTowards(eye))
                continue;

            var (fade, clip) = (flare.FadeIn(camera), Vector4.Transform(position, toClipSpace));
            // Whole-number division: at a height of 1085 a step is 108 pixels, so size 1 at half
            // fade gives a side of 54.
            var side = fade * flare.flareSize * ((int)picture.Height / SizeSteps);
            var square = Rect.FromCenter(picture.PointAt((clip.AsVector2() / clip.W + Vector2.One) / 2), new Vector2(side));
            if (square.Overlaps(picture))
            {
                if (IsBlocked(position, eye))
                    continue;
                _shown.Add((flare, square, fade));
            }

            // A flare outside the picture still brightens, but a blocked one skips this and keeps
            // the fade it had.
            flare.Brighten(camera);
        }
    }

    /// <summary>
    /// The ray ends at the eye, so solids behind the camera don't count.
    /// </summary>
    private static bool IsBlocked(Vector3 light, Vector3 eye) =>
        SolidQuery.Ray(light, (eye - light).Direction, Vector3.Distance(light, eye)) is not null;

    private void Draw(Painter painter)
    {
        if (Settings.Settings.materials.flare is not { } material)
            return;

        foreach (var (flare, square, fade) in _shown)
        {
            material.Properties["_Brightness"] = fade * flare.brightness;
            material.Properties["_TintColor"] = flare.Tint;
            painter.DrawTexture(square, flare.flareTexture, material);
        }
    }
}
