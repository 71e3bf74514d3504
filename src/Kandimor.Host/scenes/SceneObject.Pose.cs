namespace Kandimor.Host.Scenes;

public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _toWorld;
    private Quaternion _rotation;
    private bool _poseStale = true;
    private uint _poseVersion;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => SetLocalPose(value, _localRotation, _localScale);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => SetLocalPose(_localPosition, value, _localScale);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => SetLocalPose(_localPosition, _localRotation, value);
    }

    /// <summary>In degrees; each angle reads back in 0..360.</summary>
    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(_localRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    /// <summary>In the world: x to the right, y up and z away from the viewer.</summary>
    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = _parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return _rotation;
        }
        set => LocalRotation = _parent?.RotationToLocal(value) ?? value;
    }

    /// <summary>In degrees; each angle reads back in 0..360.</summary>
    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a turned object sits under an uneven scale.</summary>
    public Vector3 WorldScale
    {
        get => _parent is null ? _localScale : _parent.WorldScale * _localScale;
        set => LocalScale = _parent is null ? value : Divide(value, _parent.WorldScale);
    }

    public Vector3 Right => Vector3.UnitX.RotatedBy(Rotation);

    public Vector3 Up => Vector3.UnitY.RotatedBy(Rotation);

    public Vector3 Forward => Vector3.UnitZ.RotatedBy(Rotation);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            RefreshPose();
            return ref _toWorld;
        }
    }

    /// <summary>The inverse of <see cref="ToWorld"/>, or all zeros when a scale of 0 leaves none.</summary>
    public Matrix4x4 ToLocal => Matrix4x4.Invert(ToWorld, out var inverse) ? inverse : default;

    /// <summary>Changes whenever the world pose may have, so that what is derived from it can be cached.</summary>
    public uint PoseVersion
    {
        get
        {
            RefreshPose();
            return _poseVersion;
        }
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (position == _localPosition && rotation == _localRotation && scale == _localScale)
            return;

        (_localPosition, _localRotation, _localScale) = (position, rotation, scale);
        MarkPoseStale();
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 PointToLocal(Vector3 world)
    {
        var inParent = _parent?.PointToLocal(world) ?? world;
        return Divide((inParent - _localPosition).RotatedBy(Quaternion.Conjugate(_localRotation)), _localScale);
    }

    /// <summary>Turns a direction into the world, ignoring scale.</summary>
    public Vector3 DirectionToWorld(Vector3 local) => local.RotatedBy(Rotation);

    public Vector3 DirectionToLocal(Vector3 world) => world.RotatedBy(Quaternion.Conjugate(Rotation));

    /// <summary>Turns the object so that <see cref="Forward"/> points at the target.</summary>
    public void Face(Vector3 target) => Rotation = Rotations.Facing(target - Position, Vector3.UnitY);

    internal Quaternion RotationToLocal(Quaternion world) =>
        Mirrored(Quaternion.Normalize(Quaternion.Conjugate(Rotation) * world), WorldScale);

    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), Vector3.Zero, value / by);

    /// <summary>The rotation as it appears through the mirrors of a negative scale.</summary>
    private static Quaternion Mirrored(Quaternion rotation, Vector3 scale)
    {
        var (x, y, z) = (Maths.Sign(scale.X), Maths.Sign(scale.Y), Maths.Sign(scale.Z));
        return new Quaternion(rotation.X * y * z, rotation.Y * x * z, rotation.Z * x * y, rotation.W);
    }

    private void MarkPoseStale()
    {
        if (_poseStale)
            return;

        _poseStale = true;
        foreach (var child in _children)
            child.MarkPoseStale();
    }

    private void RefreshPose()
    {
        if (_poseStale)
            ComputePose();
    }

    private void ComputePose()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local = Matrix4x4.Create(
            local.X * _localScale.X, local.Y * _localScale.Y, local.Z * _localScale.Z, new(_localPosition, 1));

        _toWorld = _parent is null ? local : local * _parent.ToWorld;
        _rotation = _parent is null ? _localRotation : _parent._rotation * Mirrored(_localRotation, _parent.WorldScale);
        _poseStale = false;
        _poseVersion++;
    }
}
