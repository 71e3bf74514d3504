using Game.Cameras;
using Game.Utils;

namespace Game.Vehicles;

/// <summary>Lays its sprite flat on the floor below the vehicle; with no floor in reach it goes to the world's origin.</summary>
public sealed class ShadowEffect : Component, IStaticFloorHeight
{
    /// <summary>The factor by which the sprite is stretched across the road.</summary>
    public const float DepthScale = 2;

    private const int SortingOrder = -100;
    private const float Reach = 10;
    private const float Clearance = 0.01f;

    private static readonly Quaternion Flat = Rotations.FromEuler(90, 0, 0);

    /// <summary>In metres from the camera: further away, the shadow is not drawn.</summary>
    internal Reference<int> _drawDistance = int.MaxValue;

    private readonly List<Hit> _hits = [];
    private ReachSwitch _reach = null!;
    private float? _floorHeight;
    private SceneObject _root = null!;
    private InteractingLayerMask interactingLayer;

    public SceneObject Root => _root;

    public int FloorLayer => _root.Layer;

    public void SetStaticFloorHeight(float height) => _floorHeight = height;

    public void DisableStaticFloor() => _floorHeight = null;

    protected override void OnCreate()
    {
        _root = Object.Root;
        Object.Tag = UtilMethods.IgnoreBoundsTag;
        Get<SpriteRenderer>().SortingOrder = SortingOrder;
        _reach = new ReachSwitch(FindAllBelow<Renderer>(includeInactive: true));
        interactingLayer = new InteractingLayerMask(_root);
    }

    protected override void OnFrame()
    {
        if (interactingLayer.rootLayer != _root.Layer)
            interactingLayer = new InteractingLayerMask(_root);

        Object.Rotation = Flat;
        Object.LocalScale = new Vector3(Object.LocalScale.X, DepthScale, 1);
        Object.Position = FloorBelow(_root.Position) + Vector3.UnitY * Clearance;
        _reach.Update(Object.Position, _drawDistance.Value);
    }

    private Vector3 FloorBelow(Vector3 point)
    {
        if (_floorHeight is { } height)
            return point with { Y = height };

        foreach (var hit in PhysicsQuery.Ray(point.XY, -Vector2.UnitY, Reach, interactingLayer.layerMask, _hits))
        {
            if (hit.Body is null && !hit.Collider.IsTrigger)
                return hit.Point.WithZ(point.Z);
        }
        return Vector3.Zero;
    }

    /// <summary>The layers that an object collides with, as of the layer it was on when this was made.</summary>
    public readonly struct InteractingLayerMask(SceneObject root)
    {
        public readonly SceneObject root = root;
        public readonly int rootLayer = root.Layer;
        public readonly int layerMask = GetInteractingLayers(root.Layer);

        public static int GetInteractingLayers(int baseLayer) => PhysicsWorld.LayersHitBy(baseLayer);
    }
}
