/*
 * Sweeps a box from the character to the camera in each physics step and marks the tagged walls it
 * hits, while each frame moves the opacity of the marked walls down and of the others back up. The
 * dictionary links the two: an entry lives from a wall's first hit until it is fully opaque again,
 * and holds the material to give back.
 */
namespace VorTilemap;

/// <summary>Fades the walls that stand between its character and the camera.</summary>
public sealed class ClearViewWay : Component
{
    public const string WallTag = "Wall";

    private const float FadedOpacity = 0.2f;
    private const float CastLift = 0.01f;
    private const float CastHalfHeight = 0.86f;
    private const float CastHalfDepth = 0.25f;

    internal SceneCamera? camera;

    /// <summary>The width of the searched corridor.</summary>
    internal float castSize = 1;

    /// <summary>Opacity a second.</summary>
    internal float lerp = 2;
    internal Material transparentMat = null!;

    private readonly Dictionary<Renderer, DisabledRenderer> disabledRenderers = [];
    private readonly List<SolidHit> _hits = [];

    public int FadedCount => disabledRenderers.Count;

    protected override void OnPhysicsStep()
    {
        if (!camera.IsAlive())
            return;

        // Unmarks everything first, so that only walls hit by this sweep stay marked; the rest
        // start to return in the next frame.
        foreach (var faded in disabledRenderers.Values)
            faded.fadeOut = false;

        var way = camera.Object.Position - Object.Position;
        var extents = new Vector3(castSize / 2, CastHalfHeight, CastHalfDepth);
        SolidQuery.SweepBox(Object.Position + Vector3.UnitY * CastLift, extents, way, way.Length(), _hits);
        foreach (var hit in _hits)
        {
            if (hit.Solid.Object is { Tag: WallTag } wall && wall != Object && wall.Find<Renderer>() is { } renderer)
                FadeOut(renderer);
        }
    }

    protected override void OnFrame()
    {
        foreach (var (renderer, faded) in disabledRenderers)
        {
            // At the default rate of 2, going from 1 to 0.2 takes 0.4 seconds. A wall hit again on
            // its way back continues from its current value.
            faded.value = Maths.MoveTowards(faded.value, faded.fadeOut ? FadedOpacity : 1, lerp * Clock.Delta);
            renderer.Properties["_Color"] = Color.White.WithAlpha(faded.value);
            if (faded.fadeOut || !Maths.Approximately(faded.value, 1))
                continue;

            Fading.End(renderer, faded.material);
            // Dictionary allows removal during its own enumeration; adding an entry here would
            // throw.
            disabledRenderers.Remove(renderer);
        }
    }

    private void FadeOut(Renderer renderer)
    {
        // The material is swapped only for a new entry. A second swap would record the see-through
        // material as the wall's own.
        if (!disabledRenderers.TryGetValue(renderer, out var faded))
            disabledRenderers[renderer] = faded = new() { material = Fading.Begin(renderer, transparentMat, Shader.MainTexture) };
        faded.fadeOut = true;
    }

    private sealed class DisabledRenderer
    {
        public Material? material;
        public bool fadeOut;
        public float value = 1;
    }
}
