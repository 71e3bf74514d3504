using System.Runtime.CompilerServices;

namespace Game.Cameras;

/// <summary>Makes its object a flat mirror, by drawing the scene from the viewer's reflection into a texture.</summary>
[RunOrder(CameraOrder.AfterCameras)]
public sealed class MirrorRenderer : Component
{
    /// <summary>The material's matrix, which takes a point of the world to its place in the texture.</summary>
    public const string ProjectionProperty = "_MirrorVP";

    /// <summary>Keeps the mirror itself, and the wall that it hangs on, out of the picture.</summary>
    private const float ClipOffset = 0.01f;

    /// <summary>The viewer; the main camera when left empty.</summary>
    internal SceneCamera? _camera;

    /// <summary>The mirror's plane passes through it and faces along its up direction; its own object when left empty.</summary>
    internal SceneObject? _axis;

    internal int _cullingMask;

    /// <summary>How far the viewer must move, or what share of a whole turn it must turn, for a new picture at once.</summary>
    internal float _positionDelta = 0.1f;

    /// <summary>Frames between pictures for a still viewer.</summary>
    internal int _frameDelta = 2;

    internal float _resolutionRatio = 0.5f;
    internal string _materialPropertyName = Shader.MainTexture;
    internal CameraClear _clearFlags = CameraClear.Background;
    internal Color _clearColor;

    private SceneCamera? _mirrorCamera;
    private RenderTexture? _mirrorTexture;
    private Material _material = null!;
    private Vector3 _lastUpdatePosition;
    private Quaternion _lastUpdateRotation;
    private int _frame;

    protected override void OnStart()
    {
        (_camera, _axis) = (_camera ?? SceneCamera.Main, _axis ?? Object);
        var size = Vector2.Max(Vector2.Round(Screen.Size * _resolutionRatio), Vector2.One);
        var name = $"Mirror RT {RuntimeHelpers.GetHashCode(this)}";
        _mirrorTexture = new RenderTexture((int)size.X, (int)size.Y) { AssetName = name };
        _mirrorCamera = BuildCamera();

        var renderer = Get<Renderer>();
        _material = renderer.Material = new Material(renderer.Material ?? Material.Lit);
        _material.Properties[_materialPropertyName] = _mirrorTexture;
    }

    protected override void OnEndOfFrame()
    {
        if (!_camera.IsAlive() || (++_frame < _frameDelta && !HasMoved(_camera.Object)))
            return;

        _frame = 0;
        var (viewer, normal) = (_camera.Object, _axis!.Up);
        var distance = Vector3.Dot(viewer.Position - _axis.Position, normal);
        if (distance <= 0)
            return;

        _mirrorCamera!.Object.Position = viewer.Position - 2 * distance * normal;
        _mirrorCamera.Object.Rotation =
            Rotations.Facing(Vector3.Reflect(viewer.Forward, normal), Vector3.Reflect(viewer.Up, normal));
        Render(_mirrorCamera, _camera.Projection, _axis.Position + ClipOffset * normal, normal);
        (_lastUpdatePosition, _lastUpdateRotation) = (viewer.Position, viewer.Rotation);
    }

    protected override void OnDestroy()
    {
        _mirrorCamera?.Object.Destroy();
        _mirrorTexture?.Release();
    }

    private SceneCamera BuildCamera()
    {
        var camera = new SceneCamera { Enabled = false, IsMirrored = true, Target = _mirrorTexture };
        if (_camera is not null)
            camera.CopyFrom(_camera);
        (camera.CullingMask, camera.Clear, camera.Background) = (_cullingMask, _clearFlags, _clearColor);
        new SceneObject("Mirror Camera").With(camera).Spawn();
        return camera;
    }

    private bool HasMoved(SceneObject viewer)
    {
        var turns = 2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(viewer.Rotation, _lastUpdateRotation)), 1)) / MathF.Tau;
        return Vector3.Distance(viewer.Position, _lastUpdatePosition) >= _positionDelta || turns >= _positionDelta;
    }

    /// <summary>Draws what lies on the normal's side of the plane through the point, flipped from left to right.</summary>
    private void Render(SceneCamera camera, Matrix4x4 viewerProjection, Vector3 point, Vector3 normal)
    {
        var seenNormal = Vector3.TransformNormal(normal, camera.View).Direction;
        var plane = new Vector4(seenNormal, -Vector3.Dot(Vector3.Transform(point, camera.View), seenNormal));
        var projection = Projections.Oblique(viewerProjection, plane);
        camera.Projection = projection with { M11 = -projection.M11 };
        camera.Render();
        _material.Properties[ProjectionProperty] = camera.View * camera.Projection;
    }
}
