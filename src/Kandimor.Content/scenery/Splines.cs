using Game.Scenes;

namespace Kandimor.Content.Scenery;

/// <summary>Lays scenery along a spline. What is laid appears when the spline gets its control points.</summary>
public static class Splines
{
    /// <summary>Undoes the turn along the curve, so that a copy on a road along +x stands as its template does.</summary>
    private static readonly Vector3 AsBuilt =
        Rotations.ToEuler(Quaternion.Conjugate(Rotations.Facing(Vector3.UnitX, Vector3.UnitZ)));

    extension(SimpleSpline spline)
    {
        /// <summary>Bends the bands along the curve; they must all have the same length.</summary>
        public SceneObject Bending(string name, params SceneObject[] bands) => new SceneObject(name).With(
            new SplineMeshInstantiator
            {
                spline = spline,
                _basePrefab = new Template(new SceneObject(name).WithChildren(bands)),
            });

        public SceneObject Placing(SceneObject prop, float spacing, float depth) => new SceneObject(prop.Name).With(
            new SplinePrefabInstantiator
            {
                spline = spline,
                _basePrefab = new Template(prop),
                _spacing = spacing,
                _offset = Vector3.UnitZ * depth,
                _rotation = AsBuilt,
            });

        /// <summary>The ground that one kind of vehicle drives on.</summary>
        public SceneObject Floor(int layer, int samples = 2) => new SceneObject($"{Layers.NameOf(layer)} collider")
            .With(
                new OutlineCollider { Surface = Game.Settings.Settings.physicsMaterials.floor },
                new SplineCollider2DGenerator { spline = spline, sampleCount = samples })
            .OnLayer(layer);
    }

    /// <summary>A level line along x at height 0, with everything that <paramref name="lay"/> makes laid along it.</summary>
    public static SceneObject Straight(string name, float minX, float maxX, Func<SimpleSpline, SceneObject[]> lay)
    {
        var root = new SceneObject(name).With(new SimpleSpline(), out var spline).WithChildren(lay(spline));
        spline.UpdateControlPoints([.. Enumerable.Range(-1, 4).Select(step => Vector3.UnitX * (minX + step * (maxX - minX)))]);
        return root;
    }

    /// <summary>The same along a generator's hills.</summary>
    public static SceneObject Rolling(string name, SplineControlPointGenerator hills, Func<SimpleSpline, SceneObject[]> lay)
    {
        var root = new SceneObject(name).With(hills).With(new SimpleSpline(), out var spline).WithChildren(lay(spline));
        hills.targetSpline = spline;
        hills.GenerateControlPoints();
        return root;
    }
}
