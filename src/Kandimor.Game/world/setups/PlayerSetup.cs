using Vorlanix.Kandimor.Characters;

namespace Game.Scenes;

/// <summary>Puts the player into a scene when it starts.</summary>
public abstract class PlayerSetup : Component
{
    internal CharacterInstancer _characterInstancer = null!;
    internal WiredEvent<SceneObject> _onCharacterInstantiated = new();

    protected abstract IEnumerator<Wait> SetUp();

    protected override void OnStart() => StartRoutine(SetUp());
}
