using Vorlanix.Kandimor.Characters;

namespace Game.Scenes;

/// <summary>Lets the player's avatar stroll between two points.</summary>
public sealed class GaragePlayerSetup : PlayerSetup, IDebugDrawing
{
    internal SceneObject _min = null!;
    internal SceneObject _max = null!;

    public CharBehaviour? charBehaviour { get; private set; }

    public MotionPlayer? charAnimator => charBehaviour?.AnimatorComponent;

    void IDebugDrawing.DrawDebug(DebugLines lines)
    {
        lines.Color = Color.Yellow;
        lines.Line(_min.Position, _max.Position);
    }

    protected override IEnumerator<Wait> SetUp()
    {
        _characterInstancer.Instantiate(Place);
        while (charBehaviour is null)
            yield return Wait.NextFrame;

        _onCharacterInstantiated.Invoke(charBehaviour.Object);
        StartRoutine(Stroll.Wander(() => charBehaviour, () => Maths.Lerp(_min.Position, _max.Position, Rng.Shared.Value())));
    }

    private void Place(SceneObject avatar)
    {
        charBehaviour = avatar.Get<CharBehaviour>();
        avatar.Position = Object.Position;
        foreach (var camera in avatar.FindAllBelow<VirtualCamera>())
            camera.Object.Destroy();
    }
}
