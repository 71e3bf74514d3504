using System.Text.Json;
using Game.Others;
using Game.Settings;

namespace Kandimor.NetworkV2.Client.UI;

/// <summary>Ready-made chat lines, one click to send. The player edits a list for each language.</summary>
public sealed class UINetFastMessages : Component
{
    private const string KeyPrefix = "net_fast_messages_";

    /// <summary>How far the view may move under the open list, in metres, before the list makes way for the world.</summary>
    private const float ViewDrift = 0.5f;

    private static readonly (string Key, string Language)[] OlderRecords =
        [("english", "en"), ("portuguese", "pt-BR"), ("spanish", "es")];

    internal Button background = null!;
    internal SceneObject content = null!;
    internal SceneObject messagePrefab = null!;
    internal TextField inputField = null!;
    internal Button addButton = null!;
    internal UINetChats netChats = null!;

    /// <summary>A JSON object that holds an array of lines for each language code.</summary>
    internal string defaultMessages = "{}";

    private List<string> messages = [];
    private bool configuring;
    private Vector3? _viewWhenOpened;

    /// <summary>That of the language in which the list was read, so a change of language cannot file it under another.</summary>
    private string _storeKey = "";

    /// <summary>Turns editing on or off.</summary>
    public void Configure() => Configure(!configuring);

    public void Configure(bool enabled)
    {
        inputField.Interactable = addButton.Interactable = configuring = enabled;
        foreach (var row in content.Children)
            row.Child("remove_button")!.Active = enabled;
    }

    public void Close()
    {
        Configure(false);
        background.Object.Active = false;
        background.Clicked.RemoveAllListeners();
        Object.Active = false;
        inputField.Text = "";
    }

    public void SendMessage(int index)
    {
        netChats.SendNetworkMessage(messages[index]);
        Close();
    }

    public void AddMessage()
    {
        var text = WithoutSeparators(inputField.Text);
        inputField.Text = "";
        if (text.Length <= 1)
            return;

        messages.Add(text);
        UpdateUI();
        Configure(true);
        Save();
    }

    public void RemoveMessage(int index)
    {
        messages.RemoveAt(index);
        UpdateUI();
        Save();
    }

    protected override void OnEnable()
    {
        background.Object.Active = true;
        background.Clicked.AddListener(Close);
        _viewWhenOpened = SceneCamera.Main?.Object.Position;
    }

    /// <summary>
    /// A player who walks or drives on with the list open has turned to the world: what now lies behind the rows would
    /// otherwise take a click as a message.
    /// </summary>
    protected override void OnFrame()
    {
        if (_viewWhenOpened is { } opened && SceneCamera.Main is { } camera
            && Vector3.Distance(camera.Object.Position, opened) > ViewDrift)
            Close();
    }

    protected override void OnStart()
    {
        MoveOlderRecords();
        _storeKey = KeyPrefix + Language.currentLanguage;
        messages = (MyPlayerPrefs.HasKey(_storeKey) ? LoadStored(_storeKey) : null) ?? LoadDefaults();
        UpdateUI();
        Configure(false);
    }

    /// <summary>A preference cannot hold ";".</summary>
    private static string WithoutSeparators(string text) => text.Replace(";", "");

    private static void MoveOlderRecords()
    {
        foreach (var (key, language) in OlderRecords.Where(record => MyPlayerPrefs.HasKey(record.Key)))
        {
            MyPlayerPrefs.SetString(KeyPrefix + language, WithoutSeparators(MyPlayerPrefs.GetString(key)), cloudSync: true);
            MyPlayerPrefs.DeleteKey(key);
        }
    }

    /// <summary>Null for a damaged record, which stays as it is until the player edits the list.</summary>
    private static List<string>? LoadStored(string key)
    {
        var stored = MyPlayerPrefs.GetString(key);
        if (stored.Contains(';'))
            MyPlayerPrefs.SetString(key, stored = WithoutSeparators(stored), cloudSync: true);
        try
        {
            return Json.Read<List<string>>(stored);
        }
        catch (JsonException)
        {
            Log.Warning($"The quick messages stored under {key} are damaged, so the default ones are shown.");
            return null;
        }
    }

    private static void Rebind(Button button, Action action)
    {
        button.Clicked.RemoveAllListeners();
        button.Clicked.AddListener(action);
    }

    private List<string> LoadDefaults()
    {
        if (Json.Read<Dictionary<string, List<string>>>(defaultMessages)!.TryGetValue(Language.currentLanguage, out var lines))
            return lines;

        Log.Error("UINetFastMessages: There is no default messages for the current language.");
        return [];
    }

    private void Save() => MyPlayerPrefs.SetString(_storeKey, Json.Write(messages), cloudSync: true);

    private void UpdateUI()
    {
        ServerRows.Resize(content, messagePrefab, messages.Count);
        foreach (var (index, row) in content.Children.Index())
        {
            row.Child("text")!.Get<Label>().Text = messages[index];
            Rebind(row.Get<Button>(), () => SendMessage(index));
            Rebind(row.Child("remove_button")!.Get<Button>(), () => RemoveMessage(index));
        }
    }
}
