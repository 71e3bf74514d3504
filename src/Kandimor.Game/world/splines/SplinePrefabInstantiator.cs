namespace Game.Scenes;

/// <summary>Places copies of a template at even steps along a spline, each facing along it.</summary>
public sealed class SplinePrefabInstantiator : SplineConsumer
{
    internal Template? _basePrefab;
    internal float _spacing = 1;
    internal Vector3 _offset;

    /// <summary>Euler angles, on top of facing along the curve with its normal for up.</summary>
    internal Vector3 _rotation;

    /// <summary>How far a copy may slip ahead, in steps.</summary>
    internal float _randoness;

    internal int _seed;

    public void UpdateInstances()
    {
        if (spline is null || _basePrefab is null)
        {
            Log.Warning($"The spline or the template of {Object.Name} is not set.");
            return;
        }

        Object.DestroyChildren();
        var count = Maths.CeilingToInt(spline.Length / _spacing);
        var random = new Rng(_seed);
        for (var index = 0; index < count; index++)
        {
            var t = count == 1 ? 0 : (index + MathF.Max(_randoness, 0) * random.Value()) / (count - 1);
            var copy = _basePrefab.Clone().At(spline.GetPosition(t) + _offset);
            copy.LocalRotation = Rotations.Facing(spline.GetTangent(t), spline.GetNormal(t)) * Rotations.FromEuler(_rotation);
            copy.Layer = Object.Layer;

            // Before it comes to life, so that it registers under the identity it takes here.
            copy.Find<ISplinePrefab>()?.Instantiated();
            copy.SetParent(Object, keepWorldPose: false);
        }
    }

    protected override void Rebuild() => UpdateInstances();
}
