using Game.Cameras;

namespace Game.Scenes;

/// <summary>Endless parallax: each layer is a fixed row of copies that is kept centred on the camera.</summary>
[RunOrder(CameraOrder.AfterCameras)]
public sealed class SceneLayersManager2 : Component, IDebugDrawing
{
    /// <summary>A camera faster than this, in m/s, has jumped.</summary>
    private const float JumpSpeed = 10_000;

    /// <summary>Whether the pattern keeps its place on the screen when the camera jumps.</summary>
    internal bool updateOffset = true;

    internal SceneCamera? _camera;
    internal Layer[] layers = [];

    /// <summary>In metres from the camera: a layer whose middle lies further away is not drawn.</summary>
    internal Reference<int> _detailsDistance = int.MaxValue;

    private LayerStatus[] layersStatus = [];
    private float previousCameraPos;

    void IDebugDrawing.DrawDebug(DebugLines lines)
    {
        foreach (var status in layersStatus)
            LayerBounds.Draw(lines, status.bounds, status.instances);
    }

    protected override void OnStart() => layersStatus = Array.ConvertAll(layers, layer => Measure(layer.layer));

    protected override void OnEndOfFrame()
    {
        if (!_camera.IsAlive())
            return;

        var cameraX = _camera.Object.Position.X;
        var hasJumped = updateOffset && MathF.Abs(cameraX - previousCameraPos) > JumpSpeed * Clock.Delta;
        for (var index = 0; index < layers.Length; index++)
        {
            var status = layersStatus[index];
            UpdateLayer(layers[index], status, cameraX, hasJumped);
            var shown = status.depth - _camera.Object.Position.Z <= _detailsDistance.Value;
            if (shown == status.shown)
                continue;

            status.shown = shown;
            foreach (var (copy, _) in status.instances)
                copy.Active = shown;
        }

        previousCameraPos = cameraX;
    }

    private static LayerStatus Measure(SceneObject template)
    {
        foreach (var renderer in template.FindAllBelow<MeshRenderer>())
            renderer.Object.FindOrAdd<LightmapFixer>();

        var bounds = LayerBounds.GetRelativeBounds(
            template,
            static renderer => renderer.Find<SceneLayersIgnoreBounds>() is null && renderer.Find<ParticleEmitter>() is null);
        return new LayerStatus
        {
            instances = [new LayerInstance(template)],
            bounds = bounds with { Size = bounds.Size / template.LocalScale },
            startPos = template.Position,
            depth = template.Position.Z + bounds.Center.Z,
            hasLightProbes = template.FindBelow<ProbeGroup>() is not null,
        };
    }

    private static float Scroll(Layer layer, LayerStatus status, float cameraX) =>
        (cameraX - status.startPos.X) * Maths.Clamp01(1 - layer.relation);

    private static int TileAt(float scroll, float width) => (int)Math.Round((double)scroll / width);

    /// <summary>How far the scroll is from the middle of the nearest tile.</summary>
    private static float Phase(float scroll, float width) => scroll - width * TileAt(scroll, width);

    private void UpdateLayer(Layer layer, LayerStatus status, float cameraX, bool hasJumped)
    {
        var width = status.bounds.Size.X;
        var scroll = Scroll(layer, status, cameraX);
        if (!layer.followNegative)
            scroll = MathF.Max(scroll, width * (layer.maxIntances / 2));
        if (hasJumped)
        {
            var slip = Phase(scroll, width) - Phase(Scroll(layer, status, previousCameraPos), width);
            status.offset = Phase(status.offset + slip, width);
        }

        while (status.instances.Count < layer.maxIntances)
        {
            var copy = layer.layer.Instantiate(layer.layer.Position, layer.layer.Rotation, Object);
            copy.Active = true;
            status.instances.Add(new LayerInstance(copy));
        }

        var tile = TileAt(scroll, width) - status.instances.Count / 2;
        var origin = status.startPos.X + status.offset + cameraX * layer.relation;
        foreach (var (copy, _) in status.instances)
            copy.Position = copy.Position with { X = origin + width * tile++ };
    }

    public sealed class Layer
    {
        /// <summary>A scene object, which is also the first copy.</summary>
        public SceneObject layer = null!;

        /// <summary>0 stays in the world and 1 moves with the camera.</summary>
        public float relation;

        /// <summary>Whether the row also extends to the left of where it starts.</summary>
        public bool followNegative;

        /// <summary>The copies in the row, the template included.</summary>
        public int maxIntances;

        // The layer's description may hold these too; the placing does not use them.
        public bool randomOffset;
        public float randomOffsetMin;
        public float randomOffsetMax;
        public bool background;
        public float size = 26;
        public float yOffset;
        public float yOffsetRatio;
        public float zOffzet;
        public Vector3 targetPos;
    }

    internal sealed class LayerStatus
    {
        public List<LayerInstance> instances = [];
        public Bounds bounds;

        /// <summary>The world depth of the middle of the layer.</summary>
        public float depth;

        /// <summary>Whether the layer is within the details distance, and so drawn.</summary>
        public bool shown = true;
        public Vector3 startPos;

        /// <summary>What the camera's jumps have added up to, within half a tile.</summary>
        public float offset;

        public bool hasLightProbes;

        public int instancesCount => instances.Count;
    }
}
