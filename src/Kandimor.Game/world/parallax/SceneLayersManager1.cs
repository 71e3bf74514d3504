/*
 * Keeps a row of copies for each layer. Begin measures the templates, switches them off and fills
 * the first rows. After that, each frame shifts a row by the camera's travel, appends on the right
 * until the view is covered, and then trims on the left. A camera that falls left of this object
 * triggers StartOver, which destroys the copies and begins again.
 */
using Game.Managers;

namespace Game.Scenes;

/// <summary>Parallax for an orthographic camera that heads right: copies are made ahead of it and destroyed behind.</summary>
public sealed class SceneLayersManager1 : Component, IDebugDrawing
{
    private const float Margin = 10;

    /// <summary>Neighbours overlap by a hair, which hides the seam.</summary>
    private const float Pitch = 0.9999f;

    internal Layer[] layers = [];
    internal SceneCamera? m_camera;

    /// <summary>
    /// Entry i belongs to layers[i], so the two arrays must keep the same length and order after
    /// Begin.
    /// </summary>
    private LayerStatus[] layersStatus = [];
    private bool reseted;

    public SceneCamera camera => m_camera.OrNull() ?? SceneCamera.Main!;

    private float CameraX => camera.Object.Position.X;

    void IDebugDrawing.DrawDebug(DebugLines lines)
    {
        foreach (var status in layersStatus)
            LayerBounds.Draw(lines, status.bounds, status.instances);
    }

    protected override void OnStart() => Begin();

    protected override void OnFrame()
    {
        var isBehind = CameraX < Object.Position.X;
        // The flag limits this to one restart per crossing; a camera that stays on the left does
        // not cause another.
        if (isBehind && !reseted)
            StartOver();
        reseted = isBehind;

        DayCycleManager.ApplySky(camera, time: 0);
        for (var index = 0; index < layers.Length; index++)
            UpdateLayer(layers[index], layersStatus[index]);
    }

    private void Begin() => layersStatus = Array.ConvertAll(layers, layer =>
    {
        var status = new LayerStatus
        {
            bounds = LayerBounds.GetRelativeBounds(layer.layer, static renderer => renderer is SpriteRenderer),
            startPos = layer.layer.Position,
        };
        layer.layer.Active = false;
        UpdateLayer(layer, status);
        return status;
    });

    private void StartOver()
    {
        foreach (var (copy, _) in layersStatus.SelectMany(status => status.instances))
            copy.Destroy();
        // Measuring passes over inactive renderers, so the templates must be on again before
        // Begin.
        foreach (var layer in layers)
            layer.layer.Active = true;
        Begin();
    }

    private void UpdateLayer(Layer layer, LayerStatus status)
    {
        var row = status.instances;
        var travel = CameraX - status.startPos.X;
        // At relation 0.5 a travel of 10 shifts the row by 5. A travel of -10 shifts it by -5 with
        // followNegative and by 0 without.
        var shift = Vector3.UnitX * layer.relation * (layer.followNegative ? travel : MathF.Max(travel, 0));
        foreach (var (copy, startPos) in row)
            copy.Position = startPos + shift;

        var (reach, halfWidth) = (camera.OrthographicSize * Screen.Width / Screen.Height + Margin, status.bounds.Extents.X);
        // At exactly 1 the loop below stops after the first copy.
        var movesWithCamera = layer.relation == 1;
        // This ends only if each append moves the right edge further right, so a negative gap has
        // to stay smaller than the step between tiles.
        while (row.Count == 0 || (!movesWithCamera && row[^1].instance.Position.X + halfWidth <= CameraX + reach))
            Append(layer, status, shift);

        // The last copy always stays, since the next is placed from it.
        while (row.Count > 1 && row[0].instance.Position.X + halfWidth < CameraX - reach)
        {
            row[0].instance.Destroy();
            row.RemoveAt(0);
        }
    }

    private void Append(Layer layer, LayerStatus status, Vector3 shift)
    {
        var place = status.startPos;
        if (status.instances.Count > 0)
        {
            var gap = layer.randomOffset ? Rng.Shared.Range(layer.randomOffsetMin, layer.randomOffsetMax) : 0;
            place = status.instances[^1].startPos + Vector3.UnitX * (status.bounds.Size.X * Pitch + gap);
        }

        // The template is off by now, so the copy has to be switched on.
        var copy = layer.layer.Instantiate(place + shift, layer.layer.Rotation, Object);
        (copy.LocalScale, copy.Active) = (layer.layer.LocalScale, true);
        // The place is stored without the shift, since each frame adds the current shift to it
        // anew.
        status.instances.Add(new LayerInstance(copy, place));
        status.instancesCount++;
    }

    public sealed class Layer
    {
        public SceneObject layer = null!;

        /// <summary>0 stays in the world and 1 moves with the camera.</summary>
        public float relation;

        public bool followNegative;

        /// <summary>Whether a random gap is left before each copy.</summary>
        public bool randomOffset;

        public float randomOffsetMin;
        public float randomOffsetMax;
    }

    internal sealed class LayerStatus
    {
        public List<LayerInstance> instances = [];
        public Bounds bounds;
        public Vector3 startPos;

        /// <summary>The copies made so far.</summary>
        public int instancesCount;
    }
}
