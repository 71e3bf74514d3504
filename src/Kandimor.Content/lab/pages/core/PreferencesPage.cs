/*
 * Builds one page of three columns that show stored values next to the controls that change them.
 * Languages and Accounts share the first column, Watched has the second and SavedByHand the third.
 * Each control writes to a manager, to MyPlayerPrefs or to a shared variable, and the readouts ask
 * the same source again every frame, so no control has to refresh a label. Watched hands its
 * variables to watcher components, while SavedByHand stores nothing until a button calls Save on
 * each variable. Stored shows the raw text in the plain store, so that a variable and its stored
 * value can be compared.
 */
using Game.Others;
using Game.Settings;
using Vorlanix.Preferences;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>The language, the settings of the device and the records of two accounts; all of them outlast a restart.</summary>
internal static class PreferencesPage
{
    /// <summary>
    /// Typing writes under this key and SwitchTo reads it back, so both must use the same constant.
    /// </summary>
    private const string NoteKey = "lab_note";
    private const string LapsKey = "lab_laps";

    /// <summary>
    /// Matched by position to StringTables.Languages: the button for code i takes name i. A fourth
    /// code without a fourth name here would throw when the buttons are built.
    /// </summary>
    private static readonly string[] LanguageNames = ["English", "Português", "Español"];

    public static IEnumerable<SceneObject> Build() =>
    [
        ColumnsPage("Preferences",
            Ui.Column(Languages(), Accounts().FillHeight()).Spaced(Theme.Padding), Watched(), SavedByHand()),
    ];

    private static SceneObject Languages()
    {
        var set = new LanguageSet();
        var locales = new LocalizationManager();
        // IsChosen is worked out again each frame from Language.currentLanguage, so the buttons
        // also follow a change made through the dropdown.
        var buttons = StringTables.Languages.Select((code, i) =>
            Ui.LiteralButton(LanguageNames[i], style: ButtonStyle.Small).OnClick(set, wired => wired.ChangeLanguage(code))
                .Running(button => button.Get<Button>().IsChosen = Language.currentLanguage == code));
        var chooser = Ui.LiteralDropdown(StringTables.Languages).Out(out Dropdown dropdown)
            .OnChoose(locales, static (wired, i) => wired.ChangeLanguage(StringTables.Languages[i]));
        // The way back from manager to dropdown: the code is turned into its index among the
        // options. It is set silently because choosing an option calls ChangeLanguage, and this
        // handler already answers such a change.
        locales._onLanguageChanged.Wire(dropdown, static (wired, code) => wired.SetSilently(wired.Options.IndexOf(code)));

        return Section("language",
            Ui.EvenRow(buttons),
            ControlLine(nameof(LocalizationManager), chooser),
            Line(nameof(LocalizedText), Readout(() => new LocalizedText("loading").Text)),
            Line(nameof(SystemLanguage), Readout(() => SystemLanguage.Name))).With(set, locales);
    }

    private static SceneObject Accounts()
    {
        // Semicolons become commas only in the stored text: typing "a;b" stores "a,b", while the
        // field keeps what was typed until SwitchTo loads the note again.
        var note = Ui.Field("lab_note").Out(out TextField field)
            .OnType(NoteKey, static (key, text) => MyPlayerPrefs.SetString(key, text.Replace(';', ','), cloudSync: false));
        string[] accounts = ["Ana", "Bruno"];

        return Section("lab_account_records",
            Ui.EvenRow(accounts.Select(name => SmallLiteralButton(name, () => SwitchTo(name)))),
            note,
            Line(nameof(MyPlayerPrefs.GetRealKey), Readout(() => MyPlayerPrefs.GetRealKey(LapsKey))),
            Line(nameof(MyPlayerPrefs.GetInt), Readout(() => $"{MyPlayerPrefs.GetInt(LapsKey)}").Named("Laps"),
                SmallLiteralButton("+1", () => MyPlayerPrefs.SetInt(LapsKey, MyPlayerPrefs.GetInt(LapsKey) + 1))),
            Line(nameof(MyPlayerPrefs.playedTime), Readout(() => $"{MyPlayerPrefs.playedTime:0} s")));

        // The account has to change before the note is read, or the field would show the note of
        // the account being left. Setting the field silently keeps this load from being written
        // back as if it had been typed.
        void SwitchTo(string name)
        {
            MyPlayerPrefs.UpdateLoggedAccount($"lab-{name}", name);
            field.SetSilently(MyPlayerPrefs.GetString(NoteKey));
        }
    }

    private static SceneObject Watched()
    {
        // Each variable is one instance shared by its editor, its watcher and its row in Stored. A
        // second instance with the same id would not follow the slider or switch.
        SharedVariable<bool> music = new("lab_music", true);
        // Both are floats, but volume goes to WatchedVariablesFloat and untyped to the general
        // WatchedVariables, which shows that route as well.
        SharedVariable<float> volume = new("lab_volume", 0.8f), untyped = new("lab_untyped");
        SharedVariable<int> quality = new("lab_quality", 2);
        SharedVariable<string> name = new("lab_name", "");

        return Section("lab_saved_on_change",
            Editor(nameof(WatchedVariablesBool), music),
            Editor(nameof(WatchedVariablesFloat), volume),
            Editor(nameof(WatchedVariablesInt), quality),
            Editor(nameof(WatchedVariablesString), name),
            Editor(nameof(WatchedVariables), untyped),
            Ui.Divider(),
            Stored(music, volume, quality, name, untyped)).With(
            new DefaultPreferenceManager { _prefix = Variables.PreferencePrefix },
            new WatchedVariablesBool { _loadOnStart = true, _variables = [music] },
            new WatchedVariablesFloat { _loadOnStart = true, _variables = [volume] },
            new WatchedVariablesInt { _loadOnStart = true, _variables = [quality] },
            new WatchedVariablesString { _loadOnStart = true, _variables = [name] },
            new WatchedVariables { _loadOnStart = true, _variables = [untyped] });
    }

    /// <summary>
    /// No watcher is attached here, so an edit changes only the variable in memory. The rows of
    /// Stored can therefore differ from the editors until the save button is pressed.
    /// </summary>
    private static SceneObject SavedByHand()
    {
        PrefBoolVariable assist = new("lab_assist");
        PrefFloatVariable grip = new("lab_grip", 0.5f);
        PrefIntVariable gear = new("lab_gear", 1);
        PrefStringVariable plate = new("lab_plate");

        return Section("lab_saved_by_hand",
            Editor(nameof(PrefBoolVariable), assist),
            Editor(nameof(PrefFloatVariable), grip),
            Editor(nameof(PrefIntVariable), gear),
            Editor(nameof(PrefStringVariable), plate),
            Ui.EvenRow(WithManager("lab_save", assist.Save, grip.Save, gear.Save, plate.Save),
                WithManager("lab_load", assist.Load, grip.Load, gear.Load, plate.Load)),
            Ui.Divider(),
            Stored(assist, grip, gear, plate));
    }

    /// <summary>
    /// The singleton is looked up at the click and not while the page is built, so a manager that
    /// registers later is still found. One must exist by then, as the calls receive it without a
    /// check. They run in the order given.
    /// </summary>
    private static SceneObject WithManager(string tag, params Action<IPreferenceManager>[] calls) =>
        SmallButton(tag, () => Array.ForEach(calls, call => call(IPreferenceManager.Singleton!)));

    /// <summary>What the plain store holds for each variable.</summary>
    private static SceneObject Stored(params SharedVariable[] variables) => Ui.Column(variables
        .Select(variable => $"{Variables.PreferencePrefix.Value}_{variable.Id}")
        .Select(key => Line(key, Readout(() => Stores.Plain.Get(key, "–"))))).Spaced(0);

    /// <summary>
    /// The overload is picked by the value type of the variable, which is how the Pref variables of
    /// SavedByHand reach the same controls as the plain shared ones.
    /// </summary>
    private static SceneObject Editor(string name, SharedVariable<bool> variable) =>
        ControlLine(name, BoundControls.Switch(variable));

    private static SceneObject Editor(string name, SharedVariable<float> variable) =>
        ControlLine(name, BoundControls.Slider(variable));

    /// <summary>
    /// The upper end is set to 5 for whole numbers, which leaves room above the starting values 2
    /// and 1.
    /// </summary>
    private static SceneObject Editor(string name, SharedVariable<int> variable) =>
        ControlLine(name, BoundControls.Slider(variable, max: 5));

    private static SceneObject Editor(string name, SharedVariable<string> variable) =>
        ControlLine(name, BoundControls.Field(variable));
}
