using Game.Others;
using Kandimor.Shared.Backend;

namespace UI;

/// <summary>Copies the device's choice of character into the account's preferences, where profiles find it.</summary>
public sealed class ProfileCharacterRecord : Component
{
    internal SharedVariable<int> _selectedCharacter = null!;
    internal SharedVariable<bool> _loggedIn = null!;

    protected override void OnEnable()
    {
        _selectedCharacter.Changed.Register(Record);
        _loggedIn.Changed.Register(Record);
    }

    protected override void OnDisable()
    {
        _selectedCharacter.Changed.Unregister(Record);
        _loggedIn.Changed.Unregister(Record);
    }

    private void Record()
    {
        if (_loggedIn.Value && MyPlayerPrefs.GetInt(ProfileRules.CharacterKey) != _selectedCharacter.Value)
            MyPlayerPrefs.SetInt(ProfileRules.CharacterKey, _selectedCharacter.Value);
    }
}
