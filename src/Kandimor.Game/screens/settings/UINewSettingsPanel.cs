/*
 * Switches between four sections, fills the track list when the sounds are opened, and holds a
 * chosen language back until closing. ResetUI loads the current language into the field that Close
 * later compares with it. If they differ, Close blocks further closing, shows the loading view and
 * sends the choice to the backend. Success and failure both end in Finish, which lifts the block
 * and closes the panel.
 */
using Game.Managers;
using Game.Settings;
using Game.UI;

namespace UI;

/// <summary>The settings' sections, language and track list. Other controls are bound straight to their variables.</summary>
public sealed class UINewSettingsPanel : UIPanelBase
{
    /// <summary>
    /// The dropdown's options must stand in this order, as an option's index picks its code
    /// directly.
    /// </summary>
    private static readonly string[] LanguageCodes = ["en", "pt-BR", "es"];

    internal UIDynamicSizeMenu dynamicMenu = null!;
    internal UiRect mainUI = null!;
    internal UiRect loadingUI = null!;
    internal General general = new();
    internal Graphics graphics = new();
    internal Sounds sounds = new();
    internal Credits credits = new();

    /// <summary>For the open tab and for a track that is played, as the other is for the rest.</summary>
    internal Color selectedColor;
    internal Color unselectedColor;

    /// <summary>The choice, which reaches the game only when the panel closes.</summary>
    private string language = "";

    public override void ResetUI()
    {
        dynamicMenu.SetTarget(mainUI);
        dynamicMenu.ResetSize();
        SelectSubMenu(0);
        language = Language.currentLanguage;
        // A language outside the list has the index -1, which becomes 0 and shows the first
        // option. The field keeps the unlisted code, so closing without a choice sends nothing.
        general.language.SetSilently(Math.Max(0, Array.IndexOf(LanguageCodes, language)));
    }

    public void SelectSubMenu(int value)
    {
        // A tab passes its section's position in this array, so 0 to 3 are valid and anything else
        // throws.
        Base[] sections = [general, graphics, sounds, credits];
        foreach (var section in sections)
        {
            section.root.Object.Active = section == sections[value];
            section.buttonBackground.Color = section == sections[value] ? selectedColor : unselectedColor;
        }

        // Filled at each opening rather than once, so the rows follow the tracks known at that
        // moment.
        if (sections[value] == sounds)
            sounds.pagedContent.UpdateOptions(MusicPlayerManager.musics.Length, FillTrackRow);
    }

    public void OnLanguageChanged(int value) => language = LanguageCodes[value];

    public override void Close()
    {
        // While a request runs the block is set, so another Close goes to the base instead of
        // sending the language twice.
        if (blockClosing || language == Language.currentLanguage)
        {
            base.Close();
            return;
        }

        blockClosing = true;
        dynamicMenu.SetTarget(loadingUI);
        BackendManager.SetProfileLanguage(language, Finish, () =>
        {
            // The player is told, and the panel still closes, as it would otherwise stay on its
            // loading view.
            UINotificationManager.LegacyShowNotification("Error updating language.");
            Finish();
        });
    }

    private void Finish()
    {
        blockClosing = false;
        // The answer may outlive the panel. The base is called because this class's own Close
        // would send the request again if the languages still differ, as they can after a failure.
        if (this.IsAlive())
            base.Close();
    }

    private void FillTrackRow(SceneObject row, int index)
    {
        var music = MusicPlayerManager.musics[index];
        row.Child("name")!.Get<Label>().Text = music.title;
        row.Child("internal_icon")!.Active = music.id == MusicPlayerManager.Music.BuiltIn;
        ShowIgnored(row, MusicPlayerManager.IsIgnored(music.title));
        // Ignoring goes by title, so tracks that share a title are ignored together, whereas
        // playing passes the track's position in the list.
        Rows.Listen(row.Child("ignore")!, () => Ignore(row, music.title, true));
        Rows.Listen(row.Child("unignore")!, () => Ignore(row, music.title, false));
        Rows.Listen(row.Child("play")!, () => MusicPlayerManager.LoadMusic(index, forceIgnoredMusic: false, stream: true));
    }

    private void Ignore(SceneObject row, string title, bool ignore)
    {
        // Redraws this row alone, so the list need not be filled again after a click.
        ShowIgnored(row, ignore);
        MusicPlayerManager.IgnoreMusic(title, ignore);
    }

    private void ShowIgnored(SceneObject row, bool ignored)
    {
        (row.Child("ignore")!.Active, row.Child("unignore")!.Active) = (!ignored, ignored);
        row.Get<Graphic>().Color = ignored ? unselectedColor : selectedColor;
    }

    /// <summary>
    /// What SelectSubMenu needs of a section: the root it shows or hides, and the tab background it
    /// colours.
    /// </summary>
    public abstract class Base
    {
        internal UiRect root = null!;
        internal Graphic buttonBackground = null!;
    }

    public sealed class General : Base
    {
        internal Dropdown language = null!;
        internal Dropdown transmission = null!;
    }

    public sealed class Graphics : Base
    {
        internal Dropdown visualFxEnabled = null!;
        internal Dropdown reflections = null!;
        internal Slider gameFps = null!;
        internal Slider detailsDistance = null!;
        internal Slider shadowsDistance = null!;
        internal Slider maxLightsCount = null!;
        internal Slider physicsQuality = null!;
        internal Slider fieldOfView = null!;
        internal Slider resolution = null!;

        /// <summary>The controls of the finer effects, shown while the effects are above their lowest level.</summary>
        internal UiRect visualFxRoot = null!;
    }

    public sealed class Sounds : Base
    {
        internal Slider musicVolume = null!;
        internal Slider soundsFxVolume = null!;
        internal Slider enemySoundsFxVolume = null!;
        internal UIPagedContent pagedContent = null!;
    }

    public sealed class Credits : Base;
}
