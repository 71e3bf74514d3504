/*
 * Checks the vehicle's wrap each frame and projects it onto this sprite again when its texture,
 * colour or local position has changed. OnStart fixes the part's place on the vehicle and looks
 * for a wrap; a VehicleWrap also assigns itself here when it initializes. Project switches the
 * renderer to a material copy kept for this part, and OnFrame puts the default material back once
 * there is no texture to show.
 */
using Game.Others;

namespace Game.Vehicles.Customization;

/// <summary>A painted body sprite that also shows its share of the vehicle's wrap.</summary>
public sealed class WrappableObjectLegacy : ColorableObject
{
    /// <summary>
    /// Compared with squared distances, so it stands for a difference of about 0.00001.
    /// </summary>
    private const float SquaredTolerance = 9.9999994e-11f;

    /// <summary>Whether the renderer's material can show wraps as it is.</summary>
    internal bool _newMat;

    /// <summary>The point that stands for this part; its own object when null.</summary>
    internal SceneObject? targetPosition;

    /// <summary>Shown without a wrap; the renderer's own material when null.</summary>
    internal Material? defaultMaterial;

    public VehicleWrap? vehicleWrap;

    private SceneObject root = null!;
    private Vector2 startLocalPos;
    private Material? instancedMaterial;
    private Color currentWrapColor;
    private Texture? currentWrapTexture;
    private Vector3 currentWrapPosition;

    protected override void OnStart()
    {
        root = VehicleWrap.VehicleOf(this);
        startLocalPos = root.PointToLocal((targetPosition ?? Object).Position).XY;
        vehicleWrap = VehicleWrap.OnVehicleOf<VehicleWrap>(this).FirstOrDefault();
        defaultMaterial ??= spriteRenderer.Material;
    }

    protected override void OnFrame()
    {
        if (vehicleWrap.OrNull() is { } wrap && wrap.GetTexture() is { } texture)
        {
            if (!IsProjected(wrap, texture))
                Project(wrap, texture);
        }
        else if (currentWrapTexture is not null)
        {
            // Clearing this keeps the reset from running every frame, and makes the next wrap fail
            // IsProjected and so be projected.
            currentWrapTexture = null;
            spriteRenderer.Material = defaultMaterial;
            WrapProjection.None.ApplyTo(spriteRenderer);
        }
    }

    private bool IsProjected(VehicleWrap wrap, Texture texture) =>
        texture == currentWrapTexture
        && Vector4.DistanceSquared(wrap.GetColor().ToVector(), currentWrapColor.ToVector()) < SquaredTolerance
        && Vector3.DistanceSquared(wrap.Object.LocalPosition, currentWrapPosition) < SquaredTolerance;

    private void Project(VehicleWrap wrap, Texture texture)
    {
        // Leaves before the new state is recorded, so the next frame tries again.
        if (spriteRenderer.Sprite is not { } body)
            return;

        (currentWrapColor, currentWrapTexture, currentWrapPosition) = (wrap.GetColor(), texture, wrap.Object.LocalPosition);
        spriteRenderer.Material = instancedMaterial ??= CopyMaterial();

        var wrapPosition = root.PointToLocal(wrap.GetPosition().WithZ(root.Position.Z)).XY;
        // With equal centres and 100 pixels per unit, a part 0.5 units to the right of the wrap
        // gets a shift of 50 pixels.
        var shift = wrap.GetRect().Center - body.Rect.Center + (startLocalPos - wrapPosition) * body.PixelsPerUnit;
        WrapProjection.Onto(body, texture, Vector2.Round(shift), currentWrapColor).ApplyTo(spriteRenderer);
    }

    private Material CopyMaterial()
    {
        var copy = new Material(spriteRenderer.Material ?? Material.Default);
        // The copy keeps its own shader if the library returns none.
        if (!_newMat)
            copy.Shader = AssetLibrary.Load<Shader>(WrapProjection.ShaderPath) ?? copy.Shader;
        return copy;
    }
}
