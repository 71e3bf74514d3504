/*
 * Holds the bodywork surface and tyre smoke that modular vehicles share, and registers further
 * assets under the paths and names by which library components ask for them. Register has to run
 * before the first such request.
 */
using Kandimor.Content.Templates.Vehicles;
using Vorlanix.Vehicles;

namespace Kandimor.Content.Templates.Modular;

/// <summary>The assets that modular vehicles share, and those that they ask for by path.</summary>
public static class ModularResources
{
    public static Surface Bodywork { get; } = new() { AssetName = "Bodywork", Friction = 0.05f, Bounce = 0.25f };

    /// <summary>It turns with its wheel, so it blows in no direction of its own.</summary>
    public static Template TyreSmoke { get; } = new(() =>
    {
        // Works on a clone, so that the smoke of other vehicles keeps its own settings.
        var smoke = VehicleEffects.TyreSmoke.Clone();
        // The wheel built in ModularChassis has its own skid component, which uses this smoke as
        // its prefab, so the one that came with the clone must go.
        smoke.Get<Game.Vehicles.SkidParticle>().RemoveNow();
        var emitter = smoke.Get<ParticleEmitter>();
        (emitter.Spread, emitter.Speed, emitter.SortingOrder) = (180, (0.2f, 0.8f), VehicleOrder.Wells - 1);
        return smoke;
    });

    public static void Register()
    {
        AssetLibrary.Register(SkidMarksManager.MaterialPath, VehicleEffects.SkidMarks);
        AssetLibrary.Register(MinimapMember.CollectionPath, () => Variables.RoadUsers);
        // These stages are created only to read their mesh names.
        Outline(new Engine(), corners: 4, radius: 0.34f);
        Outline(new Clutch(), corners: 12, radius: 0.16f);
        Outline(new Gearbox(), corners: 4, radius: 0.24f);
        Outline(new MiddleDifferential(), corners: 6, radius: 0.14f);
        Outline(new FinalDifferential2D(), corners: 8, radius: 0.12f);
    }

    /// <summary>A regular polygon around the origin, facing the camera.</summary>
    public static Mesh Polygon(int corners, float radius)
    {
        var mesh = new Mesh { Vertices = [Vector3.Zero] };
        for (var i = 0; i < corners; i++)
        {
            // The half step gives polygons flat sides: four corners fall at 45, 135, 225 and 315
            // degrees.
            mesh.Vertices.Add(new Vector2(radius, 0).RotatedBy(360 * (i + 0.5f) / corners).WithZ(0));
            // Vertex 0 is the centre. The remainder closes the ring: with four corners, the last
            // triangle is 0, 1, 4.
            mesh.Triangles.AddRange(0, 1 + (i + 1) % corners, 1 + i);
        }
        return mesh;
    }

    private static void Outline(PowertrainComponentV2 stage, int corners, float radius) => AssetLibrary.Register(
        stage.GizmosMeshName, () => new Template(new SceneObject().With(new MeshRenderer { Mesh = Polygon(corners, radius) })));
}
