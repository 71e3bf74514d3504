using Game.Settings;
using Game.Vehicles;

namespace Managers;

/// <summary>The skid marks of a scene's first-generation vehicles, which stand upright to face a level camera.</summary>
public sealed class SkidMarksManager : Component
{
    private const float LeastSkid = 0.1f;
    private const float HalfHeight = 0.05f;

    private SkidStrips<(SceneObject Owner, int Wheel)>? _strips;

    public static SkidMarksManager? instance { get => field.OrNull(); private set; }

    /// <summary>Makes sure that the scene has a manager with its mesh.</summary>
    public static SkidMarksManager Initialize()
    {
        var manager = instance ??= new SceneObject("skid_marks_manager").Spawn().Add<SkidMarksManager>();
        manager._strips ??= new(Settings.materials.skidMarks);
        return manager;
    }

    /// <summary>Reports where a wheel touches the road and how hard it skids; a report of no skid ends its strip.</summary>
    public static void UpdateSkid(SceneObject owner, int wheel, Vector3 point, float value) =>
        Initialize()._strips!.Report((owner, wheel), point, Vector3.UnitY * HalfHeight, Maths.InverseLerp(LeastSkid, 1, value));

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
