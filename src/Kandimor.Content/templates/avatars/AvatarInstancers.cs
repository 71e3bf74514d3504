using Managers;
using Vorlanix.Kandimor.Characters;

namespace Kandimor.Content.Templates.Avatars;

/// <summary>The ways in which a scene gets an avatar.</summary>
public static class AvatarInstancers
{
    /// <summary>The avatar that the player steers.</summary>
    public static SelectedCharacterInstancer Player() =>
        new() { _basePrefab = AvatarTemplates.Player, _selectedCharacter = Variables.SelectedCharacter };

    /// <summary>The same in a room, where it comes from the server.</summary>
    public static NetworkCharacterInstancer Network() => new() { _selectedCharacter = Variables.SelectedCharacter };

    /// <summary>The player's avatar as scenery: it takes no input, and the scene is not heard from it.</summary>
    public static DefaultCharInstancer Display() => new()
    {
        _basePrefab = AvatarTemplates.Display,
        _selectedCharacter = Variables.SelectedCharacter,
        _destroyListener = true,
    };

    /// <summary>Anybody's avatar, which appears under the instancer once its character is set.</summary>
    public static ProfileCharacterInstancer Profile() => new() { _basePrefab = AvatarTemplates.Display };

    /// <summary>An object whose <see cref="CharGarageBehavior"/> strolls the player's avatar between two points.</summary>
    public static SceneObject Idler(Vector3 from, Vector3 to)
    {
        var idler = new CharGarageBehavior
        {
            _basePrefab = AvatarTemplates.Display,
            _selectedCharacter = Variables.SelectedCharacter,
            destroyAudioListener = true,
        };
        return new SceneObject("Idle avatar").With(idler).WithChildren(
            new SceneObject("min").At(from).As(out idler.m_min),
            new SceneObject("max").At(to).As(out idler.m_max));
    }
}
