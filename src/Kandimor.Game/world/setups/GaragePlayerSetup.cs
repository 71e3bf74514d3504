/*
 * Has the avatar built, stands it at this object, announces it and then starts a routine that
 * walks it to random points between _min and _max. FollowLine shifts the avatar and restarts that
 * routine when the line has moved.
 */
using Vorlanix.Kandimor.Characters;

namespace Game.Scenes;

/// <summary>Lets the player's avatar stroll between two points.</summary>
public sealed class GaragePlayerSetup : PlayerSetup, IDebugDrawing
{
    internal SceneObject _min = null!;
    internal SceneObject _max = null!;

    private Routine? _stroll;

    public CharBehaviour? charBehaviour { get; private set; }

    public MotionPlayer? charAnimator => charBehaviour?.AnimatorComponent;

    /// <summary>Takes the strolling avatar along with its line, which has just moved by that many metres along x.</summary>
    public void FollowLine(float distance)
    {
        // Before the stroll has begun there is nothing to carry along, so the call does nothing.
        if (!charBehaviour.IsAlive() || _stroll is null)
            return;

        charBehaviour.Object.Position += Vector3.UnitX * distance;
        // A target drawn before the move would lie on the old line, so the walk starts afresh.
        _stroll.Stop();
        _stroll = StartRoutine(Wander());
    }

    void IDebugDrawing.DrawDebug(DebugLines lines)
    {
        lines.Color = Color.Yellow;
        lines.Line(_min.Position, _max.Position);
    }

    protected override IEnumerator<Wait> SetUp()
    {
        _characterInstancer.Instantiate(Place);
        // Place fills charBehaviour, possibly some frames later; the event below needs it.
        while (charBehaviour is null)
            yield return Wait.NextFrame;

        _onCharacterInstantiated.Invoke(charBehaviour.Object);
        _stroll = StartRoutine(Wander());
    }

    /// <summary>
    /// The end points are read anew for each target; a random value of 0.25 gives the point a
    /// quarter of the way from _min.
    /// </summary>
    private IEnumerator<Wait> Wander() =>
        Stroll.Wander(() => charBehaviour, () => Maths.Lerp(_min.Position, _max.Position, Rng.Shared.Value()));

    private void Place(SceneObject avatar)
    {
        charBehaviour = avatar.Get<CharBehaviour>();
        avatar.Position = Object.Position;
        foreach (var camera in avatar.FindAllBelow<VirtualCamera>())
            camera.Object.Destroy();
    }
}
