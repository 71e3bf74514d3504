/*
 * Requests the avatar, puts it on its feet at this object's position, and raises the character
 * event only after that has been done.
 */
using Vorlanix.Kandimor.Characters;

namespace Game.Scenes;

/// <summary>Stands the player's avatar where this object is, free to walk.</summary>
public sealed class LobbyPlayerSetup : PlayerSetup
{
    protected override IEnumerator<Wait> SetUp()
    {
        SceneObject? placed = null;
        _characterInstancer.Instantiate(avatar =>
        {
            avatar.Position = Object.Position;
            avatar.Get<CharBehaviour>().ConfigureOnFeet();
            // Assigned last, because it ends the wait below.
            placed = avatar;
        });
        while (placed is null)
            yield return Wait.NextFrame;

        _onCharacterInstantiated.Invoke(placed);
    }
}
