namespace Vorlanix.Kandimor.Characters;

/// <summary>Builds the player's selected character in the player's own colours.</summary>
public class SelectedCharacterInstancer : CharacterInstancer
{
    internal Reference<Template> _basePrefab = null!;
    internal Reference<int> _selectedCharacter = 0;

    /// <summary>A place in the character catalogue.</summary>
    public int SelectedCharacter
    {
        get => _selectedCharacter.Value;
        set => _selectedCharacter.Value = value;
    }

    public override Routine? Instantiate(Action<SceneObject>? onFinished = null) => Deliver(Build, onFinished);

    protected virtual SceneObject Build()
    {
        var avatar = InstantiateCharacter(_basePrefab.Value, SelectedCharacter);
        avatar.Get<CharCustomization>().LoadCustomization();
        return avatar;
    }
}
