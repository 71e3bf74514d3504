/*
 * On start, adds a camera and runs a routine that builds the vehicle under this object, dresses
 * it, waits for its livery, then frames it and captures it into the texture. The steps themselves
 * are PreviewStudio's; the bounds methods here supply the box that the camera frames. The data,
 * both textures and the player id must be set before the component starts.
 */
namespace Vorlanix.Kandimor.Vehicles;

/// <summary>Builds one owned vehicle, photographs it and destroys itself with it.</summary>
public sealed class PreviewRenderer : Component
{
    private const float EmptyBoxSize = 0.01f;
    private const string NoGraphic = "Vehicle instancer must implement prefab instantiation if no graphic is provided.";

    public VehicleData data = null!;
    public Texture texture = null!;
    public RenderTexture renderTexture = null!;
    public string playerId = "";

    /// <summary>Called when the renderer is done, whether or not it made a picture.</summary>
    public Action? OnDestroied;

    private SceneObject instance = null!;
    private SceneCamera camera = null!;

    /// <summary>The box around the drawn sprites and the root's origin; their rotation and scale are not applied.</summary>
    public static Bounds GetLocalBounds(SceneObject root, bool includeInactive)
    {
        // Starting from a small box rather than an empty one gives the camera a size above zero
        // even when no sprite is drawn.
        var box = new Bounds(Vector3.Zero, new Vector3(EmptyBoxSize));
        foreach (var renderer in root.FindAllBelow<SpriteRenderer>(includeInactive))
        {
            // The pattern also fails on a null sprite, so a renderer without one is skipped like a
            // disabled or fully transparent one.
            if (renderer is { Enabled: true, Color.A: > 0, Sprite.Bounds: var own })
                box = box.Including(own with { Center = own.Center + root.PointToLocal(renderer.Object.Position) });
        }
        return box;
    }

    public static Bounds GetBounds(SceneObject root, bool includeInactive)
    {
        var box = GetLocalBounds(root, includeInactive);
        return box with { Center = box.Center + root.Position };
    }

    /// <summary>
    /// Needs the camera from OnStart and the instance that the routine builds.
    /// </summary>
    public void FocusCamera() => PreviewStudio.Focus(camera, GetBounds(instance, includeInactive: false), texture);

    public void Render() => PreviewStudio.Capture(camera, texture);

    protected override void OnStart()
    {
        camera = PreviewStudio.AddCamera(Object, "Camera", renderTexture);
        StartRoutine(Photograph());
    }

    private IEnumerator<Wait> Photograph()
    {
        // The finally block runs after a failure too, such as a missing graphic, so the owner's
        // callback still comes and the object does not linger.
        try
        {
            if (data.Settings.Graphic is null)
                throw new NotSupportedException(NoGraphic);

            instance = PreviewStudio.BuildVehicle(Object, data.Settings.Id);
            PreviewStudio.Dress(instance, playerId, data.Inventory, data.Customization);
            yield return Wait.NextFrame;
            yield return Wait.NextFrame;
            yield return Wait.For(PreviewStudio.AwaitLivery(instance));

            FocusCamera();
            Render();
        }
        finally
        {
            OnDestroied?.Invoke();
            Object.Destroy();
        }
    }
}
