namespace Vorlanix.Kandimor.Characters;

/// <summary>Shows anybody's avatar under its own object, without ears or a camera.</summary>
public sealed class ProfileCharacterInstancer : CharacterInstancer
{
    internal Reference<Template> _basePrefab = null!;
    internal int _selectedCharacter;
    internal string? _customization;

    private SceneObject? _instance;

    /// <summary>A place in the character catalogue; setting it builds the avatar anew.</summary>
    public int SelectedCharacter
    {
        get => _selectedCharacter;
        set
        {
            _selectedCharacter = value;
            _instance.OrNull()?.Destroy();
            Instantiate(avatar => _instance = avatar);
        }
    }

    /// <summary>An avatar colour record; setting it repaints the avatar.</summary>
    public string? Customization
    {
        get => _customization;
        set
        {
            _customization = value;
            _instance.OrNull()?.Get<CharCustomization>().LoadCustomization(value);
        }
    }

    public override Routine? Instantiate(Action<SceneObject>? onFinished = null) => Deliver(Build, onFinished);

    private SceneObject Build()
    {
        var avatar = InstantiateCharacter(_basePrefab.Value, _selectedCharacter);
        avatar.SetParent(Object, keepWorldPose: false);
        avatar.SetLocalPose(Vector3.Zero, Quaternion.Identity, avatar.LocalScale);
        avatar.FindBelow<SoundListener>(includeInactive: true)?.Object.Destroy();
        avatar.FindBelow<VirtualCamera>(includeInactive: true)?.Object.Destroy();
        avatar.Get<CharCustomization>().LoadCustomization(_customization);
        return avatar;
    }
}
