using Game.Others;
using Kandimor.Shared.Backend;

namespace UI;

/// <summary>Keeps the choice of character in the account's preferences, where profiles and the next login find it.</summary>
public sealed class ProfileCharacterRecord : Component
{
    internal SharedVariable<int> _selectedCharacter = null!;
    internal SharedVariable<bool> _loggedIn = null!;

    protected override void OnEnable()
    {
        _selectedCharacter.Changed.Register(Record);
        _loggedIn.Changed.Register(Restore);
    }

    protected override void OnDisable()
    {
        _selectedCharacter.Changed.Unregister(Record);
        _loggedIn.Changed.Unregister(Restore);
    }

    /// <summary>The device's last choice may be another account's, or older than one made elsewhere.</summary>
    private void Restore()
    {
        if (_loggedIn.Value)
            _selectedCharacter.Value = MyPlayerPrefs.GetInt(ProfileRules.CharacterKey);
    }

    private void Record()
    {
        if (_loggedIn.Value && MyPlayerPrefs.GetInt(ProfileRules.CharacterKey) != _selectedCharacter.Value)
            MyPlayerPrefs.SetInt(ProfileRules.CharacterKey, _selectedCharacter.Value);
    }
}
