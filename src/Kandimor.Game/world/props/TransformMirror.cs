/*
 * Offers the copy in three callbacks, of which only the one that matches updateMode carries it
 * out.
 */
namespace Game.Others;

/// <summary>Copies another object's world position or rotation.</summary>
public sealed class TransformMirror : Component
{
    public SceneObject? target;
    public UpdateModes updateMode;
    /// <summary>
    /// With both flags off, as they start, nothing is copied.
    /// </summary>
    public bool mirrorPosition;
    public bool mirrorRotation;

    protected override void OnFrame() => MirrorIn(UpdateModes.EveryFrame);

    protected override void OnPhysicsStep() => MirrorIn(UpdateModes.PhysicsStep);

    protected override void OnEndOfFrame() => MirrorIn(UpdateModes.EndOfFrame);

    private void MirrorIn(UpdateModes mode)
    {
        // Without a living target the object stays where it was last put.
        if (mode != updateMode || !target.IsAlive())
            return;

        if (mirrorPosition)
            Object.Position = target.Position;
        if (mirrorRotation)
            Object.Rotation = target.Rotation;
    }
}
