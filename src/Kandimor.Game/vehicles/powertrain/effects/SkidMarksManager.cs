using Game.Vehicles;

namespace Vorlanix.Vehicles;

/// <summary>The skid marks of a scene's modular vehicles, which lie flat on the road.</summary>
public sealed class SkidMarksManager : Component
{
    public const string MaterialPath = "Skid Marks";

    private const float HalfWidth = 0.2f;

    private SkidStrips<SceneObject>? _strips;

    public static SkidMarksManager? instance { get => field.OrNull(); private set; }

    /// <summary>Makes sure that the scene has a manager with its mesh.</summary>
    public static SkidMarksManager Initialize()
    {
        var manager = instance ??= new SceneObject("skid_marks_manager").Spawn().Add<SkidMarksManager>();
        manager._strips ??= new(AssetLibrary.Load<Material>(MaterialPath));
        return manager;
    }

    /// <summary>Reports where a wheel touches the road and how hard it skids; a value of 0 ends its strip.</summary>
    public static void UpdateSkid(SceneObject owner, Vector3 point, Vector3 velocity, float value) =>
        Initialize()._strips!.Report(owner, point, Vector3.Cross(Vector3.UnitY, velocity).Direction * HalfWidth, value);

    public static void EndSkid(SceneObject owner) => Initialize()._strips!.End(owner);

    protected override void OnStart()
    {
        instance ??= this;
        if (instance == this)
            Initialize();
        else
            Object.Destroy();
    }

    protected override void OnFrame() => _strips?.Update();
}
