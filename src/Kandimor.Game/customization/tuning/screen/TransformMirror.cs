/*
 * The frame, physics and end-of-frame callbacks each pass their own phase to MirrorIf, which
 * copies only if it equals _updateMethod. MirrorTransform can also be called directly, and runs on
 * validation whatever the phase.
 */
namespace Vorlanix.Customization.UI;

/// <summary>Copies another object's world position, world rotation or local scale.</summary>
public sealed class TransformMirror : Component
{
    internal SceneObject? _sourceTransform;
    internal bool _mirrorPosition;
    internal bool _mirrorRotation;
    internal bool _mirrorScale;
    internal UpdateMethod _updateMethod;

    public enum UpdateMethod
    {
        /// <summary>
        /// Being first, it is the value that _updateMethod has unless another is set.
        /// </summary>
        EveryFrame,
        EveryPhysicsStep,
        EndOfFrame,
    }

    public void MirrorTransform()
    {
        if (_sourceTransform.OrNull() is not { } source)
            return;

        // A part that is not mirrored is assigned its own present value.
        Object.Position = _mirrorPosition ? source.Position : Object.Position;
        Object.Rotation = _mirrorRotation ? source.Rotation : Object.Rotation;
        // Scale is local on both sides, so under parents of different scale the two objects differ
        // in world size.
        Object.LocalScale = _mirrorScale ? source.LocalScale : Object.LocalScale;
    }

    protected override void OnValidate() => MirrorTransform();

    protected override void OnFrame() => MirrorIf(UpdateMethod.EveryFrame);

    protected override void OnPhysicsStep() => MirrorIf(UpdateMethod.EveryPhysicsStep);

    protected override void OnEndOfFrame() => MirrorIf(UpdateMethod.EndOfFrame);

    private void MirrorIf(UpdateMethod phase)
    {
        if (phase == _updateMethod)
            MirrorTransform();
    }
}
