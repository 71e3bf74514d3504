namespace Vorlanix.Kandimor.Characters;

/// <summary>Marks a rider or a helmet of the older seating.</summary>
public sealed class CharacterObject : Component
{
    public ObjectTypes type;
    public RigidJoint? chestJoint;
    public RigidJoint? armJoint;
    public bool initialized;

    public enum ObjectTypes
    {
        pilot,
        passanger,
        pilot_helmet,
        passanger_helmet,
    }

    public void ForceInitialize() => initialized = true;

    /// <summary>The first object below it that is named "head", depth first.</summary>
    public SceneObject? GetHead() => Object.Tree().Skip(1).FirstOrDefault(bone => bone.Name == "head");

    protected override void OnStart() => ForceInitialize();
}
