using Game.Settings;
using Vorlanix.Kandimor.Characters;

namespace UI;

/// <summary>Lets the player choose, buy and colour a character; nothing is kept before <see cref="Save"/>.</summary>
public sealed class AvatarEditor : Component
{
    internal Reference<Template> _basePrefab = null!;
    internal Locked _locked = new();
    internal SceneObject _spawnPoint = null!;
    internal SharedVariable<int> _selectedCharacter = null!;
    internal SharedVariable<int> _diamonds = null!;

    /// <summary>Carries the colour of the part that has been chosen for editing.</summary>
    internal WiredEvent<Color> _colorChanged = new();

    /// <summary>Carries the id of the character to buy.</summary>
    internal WiredEvent<string> _purchaseChar = new();

    /// <summary>Carries the id of the character that has come on show.</summary>
    internal WiredEvent<string> _characterChanged = new();
    internal string[] partsKeys = ["char_head", "char_primary", "char_secondary", "char_details"];

    private CharCustomization? _currentCharacter;
    private int selectedPart;

    public ProfileData profileData { get; private set; } = new();

    public SceneObject? Avatar => _currentCharacter?.Object;

    private Settings.Character Shown => Settings.characters[profileData.selectedChar];

    public void SelectCharacter(int index)
    {
        profileData.selectedChar = index;
        Avatar?.Destroy();

        var avatar = CharacterInstancer.InstantiateCharacter(_basePrefab.Value, Shown.prefab!);
        (avatar.Position, avatar.Rotation) = (_spawnPoint.Position, Quaternion.Identity);
        avatar.FindBelow<SoundListener>()?.Remove();

        _currentCharacter = avatar.Get<CharCustomization>();
        _currentCharacter.LoadCustomization(profileData.charData);
        UpdateHelmet();
        _characterChanged.Invoke(Shown.uniqueId);
    }

    public void NextChar() => StepCharacter(1);

    public void PeviousChar() => StepCharacter(-1);

    public void SelectPart(string key)
    {
        var index = Array.IndexOf(partsKeys, key);
        if (index < 0)
        {
            Log.Error($"Key {key} not found in partsKeys");
            return;
        }

        selectedPart = index;
        _colorChanged.Invoke(_currentCharacter!.Data!.selectedColors[key].ToColor());
    }

    public void ApplyColor(Color color)
    {
        if (_currentCharacter?.Data is not { } record)
            return;

        record.selectedColors[partsKeys[selectedPart]] = color;
        _currentCharacter.ApplyColors();
        profileData.charData = _currentCharacter.ToJson();
    }

    public void NextHelmet() => StepHelmet(1);

    public void PreviousHelmet() => StepHelmet(-1);

    public void UpdateHelmet() => _currentCharacter!.charBehavior.ShowHelmetUnlit(profileData.selectedHelmet);

    /// <summary>Shows the controls of a locked or an owned character.</summary>
    public void UpdateCharCustUI()
    {
        foreach (var piece in _locked.onLocked)
            piece.Object.Active = !Shown.Released;
        foreach (var piece in _locked.onUnlocked)
            piece.Object.Active = Shown.Released;

        _locked.purchase.Object.Active = !Shown.Released;
        if (Shown.Released)
            return;

        _locked._price.Value = Shown.price;
        _locked.purchase.Interactable = _diamonds.Value >= Shown.price;
    }

    public void Save()
    {
        if (!Shown.Released)
            return;

        _selectedCharacter.Value = profileData.selectedChar;
        CharCustomization.SaveData(profileData.charData ?? _currentCharacter!.ToJson());
    }

    /// <summary>The button rests until the answer comes, so that a double click buys once.</summary>
    public void PurchaseChar()
    {
        _locked.purchase.Interactable = false;
        _purchaseChar.Invoke(Shown.uniqueId);
    }

    public void PurchaseSuccess() => UpdateCharCustUI();

    public void PurchaseError() => UpdateCharCustUI();

    protected override void OnStart()
    {
        profileData = new ProfileData { charData = CharCustomization.LoadData() };
        SelectCharacter(Maths.Clamp(_selectedCharacter.Value, 0, Settings.characters.Length - 1));
        SelectPart(partsKeys[0]);
        UpdateCharCustUI();
    }

    private static int Wrap(int index, int count) => (index + count) % count;

    /// <summary>Passes over the secret characters that the player does not have.</summary>
    private void StepCharacter(int step)
    {
        var characters = Settings.characters;
        var index = profileData.selectedChar;
        for (var left = characters.Length; left > 0; left--)
        {
            index = Wrap(index + step, characters.Length);
            if (!characters[index].secret || characters[index].Released)
                break;
        }

        SelectCharacter(index);
        UpdateCharCustUI();
    }

    private void StepHelmet(int step)
    {
        profileData.selectedHelmet = Wrap(profileData.selectedHelmet + step, Settings.helmets.Length + 1);
        UpdateHelmet();
    }

    /// <summary>The editing copy.</summary>
    public sealed class ProfileData
    {
        /// <summary>The colour record, which all characters share.</summary>
        public string? charData;
        public int selectedChar;

        /// <summary>Counted from 1; 0 is none.</summary>
        public int selectedHelmet;
    }

    /// <summary>The controls that depend on whether the shown character is owned.</summary>
    public sealed class Locked
    {
        public UiRect[] onLocked = [];
        public UiRect[] onUnlocked = [];
        public Button purchase = null!;
        public Reference<int> _price = 0;
    }
}
