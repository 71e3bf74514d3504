/*
 * Builds the settings window as one tree of scene objects and hands its controls to the
 * UINewSettingsPanel that drives it. Build makes the panel first, because the tab, page and
 * section builders store what they make in the panel's fields as they go. Most controls then talk
 * to the shared variables in Variables directly, while a tab click and a change of language go
 * through the panel. The sliders of the graphics page hold positions in a table of stops, and
 * Stepped translates between those positions and the stored values in both directions.
 */
using Game.UI;
using UI;
using Vorlanix.Binders;
using static Kandimor.Content.Scenes.GraphicsSettings;
using static Kandimor.Content.Scenes.MusicWidgets;

namespace Kandimor.Content.Scenes;

/// <summary>"Settings": four sections behind a column of tabs.</summary>
internal static class SettingsWindow
{
    private const float Width = 820;
    /// <summary>
    /// This comes to 772, of which the tabs take 184 and the gap in Build 24, so the pages are left
    /// with 564.
    /// </summary>
    private const float ContentWidth = Width - 48;
    private const float ContentHeight = 404;
    private const float TabsWidth = 184;

    private const float RowGap = 10;
    private const float SliderWidth = 168;
    /// <summary>
    /// Fixed, so that the slider keeps its place in the row when the text of the stop gets longer
    /// or shorter.
    /// </summary>
    private const float StopTextWidth = 132;

    public static SceneObject Build()
    {
        var panel = new UINewSettingsPanel
        {
            dynamicMenu = new UIDynamicSizeMenu(),
            selectedColor = Theme.ButtonTop,
            unselectedColor = Theme.Ink.WithAlpha(0.45f),
        };
        // Each tab joins the number that a click passes to SelectSubMenu with the section that
        // keeps the tab's background. The two must stay paired when a tab is added or moved, or
        // the click and the highlight would concern different sections.
        var tabs = Ui.Column(
            Tab(panel, 0, panel.general, "settings_general", Icons.Settings),
            Tab(panel, 1, panel.graphics, "settings_graphics", Icons.Display),
            Tab(panel, 2, panel.sounds, "settings_sounds", Icons.Sound),
            Tab(panel, 3, panel.credits, "settings_credits", Icons.Heart));
        // The four pages share one area. General also yields the dialogs of its account card,
        // which are held back here and hung on the window below, outside the page.
        var pages = Ui.Area("Pages",
            Page(panel.general, General(panel, out var dialogs)),
            Page(panel.graphics, Graphics(panel.graphics)),
            Page(panel.sounds, Sounds(panel.sounds)),
            Page(panel.credits, Credits()));
        var main = Ui.Row(tabs.Wide(TabsWidth).FillHeight(), pages.FillWidth().FillHeight()).Spaced(24).Tall(ContentHeight);
        // The main and loading views are sections of the same dynamic menu, and the panel gets a
        // handle to each, so both have to be stored before the panel is used.
        return Ui.Window(panel, "settings", Width,
            Ui.Sections(panel.dynamicMenu, padding: default,
                Ui.Section("Main", ContentWidth, main).Out(out panel.mainUI),
                Ui.Section("Loading", ContentWidth, Ui.Busy(Ui.Text("loading", TextStyle.Subtitle))).Out(out panel.loadingUI)))
            .WithChildren(dialogs);
    }

    /// <summary>
    /// The Box is created once, put on the row and kept in the section, so a colour set through
    /// section.buttonBackground shows on this tab.
    /// </summary>
    private static SceneObject Tab(
        UINewSettingsPanel panel, int index, UINewSettingsPanel.Base section, string tag, Sprite icon) =>
        Ui.Row(Ui.Icon(icon, Theme.Amber), Ui.Text(tag, TextStyle.Button)).Named(tag)
            .Spaced(Theme.WideGap).Padded(Theme.Padding, 0).Tall(48)
            .With(section.buttonBackground = new Box { Radius = Theme.ControlRadius }, new Game.UI.ClickSound())
            .Outlined(new Button(), Skins.Menu, Theme.ControlRadius)
            .OnClick(panel, settings => settings.SelectSubMenu(index));

    /// <summary>
    /// The column is kept as the section's root, which is the panel's handle to the whole page.
    /// </summary>
    private static SceneObject Page(UINewSettingsPanel.Base section, SceneObject[] content) =>
        Ui.Column(content).Spaced(10).Stretch().Out(out section.root);

    /// <summary>
    /// The language goes through the panel by its position in the list (0 for English, 1 for
    /// Português), so the order of the names matters to OnLanguageChanged. The gearbox is bound
    /// straight to its variable: the values after the binder follow the order of the options, so
    /// automatic is false and manual is true.
    /// </summary>
    private static SceneObject[] General(UINewSettingsPanel panel, out SceneObject[] dialogs) =>
    [
        Ui.Setting("language", Ui.LiteralDropdown("English", "Português", "Español").Out(out panel.general.language)
            .OnChoose(panel, static (settings, index) => settings.OnLanguageChanged(index))),
        Ui.Setting("settings_transmission", Ui.Dropdown("gearbox_automatic", "gearbox_manual").Out(out panel.general.transmission)
            .BoundTo(Variables.ManualGearbox, new BoolBinder(), false, true)),
        Ui.Filler(),
        AccountCard.Build(out dialogs),
    ];

    /// <summary>The finer effects stand in a group of their own, shown while the effects are above their lowest level.</summary>
    private static SceneObject[] Graphics(UINewSettingsPanel.Graphics section)
    {
        // These rows are gathered in one object so that a single switch can hide them together.
        // The object is also stored as the panel's visualFxRoot.
        var effects = Ui.Column(
            Ui.Setting("settings_reflections", Ui.Dropdown("no", "yes").Out(out section.reflections)
                .BoundTo(Variables.Reflections, new BoolBinder(), false, true)),
            Stepped("settings_shadows_distance", Variables.ShadowsDistance, ShadowsDistances, out section.shadowsDistance),
            Stepped("settings_max_lights", Variables.MaxLights, LightCounts, out section.maxLightsCount))
            .Spaced(RowGap).Named("Effects").Out(out section.visualFxRoot);
        // The three qualities store 0, 1 and 2 in the order of their tags. The effects group
        // listens to the same variable through a second binder, so it follows the quality
        // whichever code changes it.
        var rows = Ui.Column(
            Ui.Setting("settings_effects", Ui.Dropdown("quality_low", "quality_medium", "quality_high")
                .Out(out section.visualFxEnabled)
                .BoundTo(Variables.EffectsQuality, new IntBinder(), 0, 1, 2)),
            effects,
            Stepped("settings_details_distance", Variables.DetailsDistance, DetailsDistances, out section.detailsDistance),
            Stepped("settings_field_of_view", Variables.FieldOfView, FieldsOfView, out section.fieldOfView),
            Stepped("settings_resolution", Variables.RenderScale, RenderScales, out section.resolution),
            Stepped("settings_frame_rate", Variables.TargetFrameRate, FrameRates, out section.gameFps),
            Stepped("settings_physics", Variables.PhysicsQuality, PhysicsLevels, out section.physicsQuality),
            Ui.Paragraph("settings_graphics_about"))
            .Spaced(RowGap)
            .Following(new IntBinder { _value = Variables.EffectsQuality }, effects, ShowWhileAboveLowest);
        return [Ui.Scroll(rows)];
    }

    /// <summary>
    /// Level 0, the low quality, hides the group, while 1 and 2 show it.
    /// </summary>
    private static void ShowWhileAboveLowest(SceneObject group, int level) => group.Active = level > 0;

    /// <summary>A slider that stops at each value, with the text of the stop it stands at beside it.</summary>
    private static SceneObject Stepped(string tag, SharedVariable<int> variable, GraphicsSettings.Stop[] stops, out Slider slider)
    {
        // Values and texts are split from the same stops and share their positions, and last is
        // the highest position. For RenderScales, last is 4 and position 2 means both the value 75
        // and the text "75%".
        var (values, last) = (Array.ConvertAll(stops, stop => stop.Value), stops.Length - 1);
        var texts = Array.ConvertAll(stops, stop => stop.Text);
        var caption = Ui.Literal(texts[^1]).Named("Value").Wide(StopTextWidth).With(LiveTranslator.Of(texts));
        // The variable receives the value of the stop and not the slider's position: position 1 of
        // RenderScales writes 67. Rounding and clamping come before the lookup, so a position
        // slightly off or out of range still picks an existing stop.
        var control = Ui.Slider(0, last, last, wholeNumbers: true).Wide(SliderWidth).Out(out slider)
            .OnSlide(variable, (wired, position) => wired.Value = values[Math.Clamp(Maths.RoundToInt(position), 0, last)]);
        // The way back from the variable to the slider: a stored value is turned into the position
        // of its nearest stop before it is shown. A render scale of 70 shows the stop 67, at
        // position 1. A value of 80 lies as far from 75 as from 85 and shows 75, since NearestStop
        // keeps the earlier stop on a tie.
        var view = new SliderStops { _slider = slider, _caption = caption.Get<Label>(), _texts = texts };
        return Ui.Setting(tag, control, caption).With(view)
            .Following(new IntBinder { _value = variable }, view, (wired, value) => wired.Show(NearestStop(stops, value)));
    }

    /// <summary>
    /// Volumes need no stops, so these sliders are bound to their variables directly. The track row
    /// goes to the paged list together with the column that is to hold the rows, and the panel
    /// keeps the UIPagedContent.
    /// </summary>
    private static SceneObject[] Sounds(UINewSettingsPanel.Sounds section) =>
    [
        Ui.Setting("volume_music", Ui.Slider().Out(out section.musicVolume).BoundTo(Variables.MusicVolume)),
        Ui.Setting("volume_effects", Ui.Slider().Out(out section.soundsFxVolume).BoundTo(Variables.EffectsVolume)),
        Ui.Setting("volume_others", Ui.Slider().Out(out section.enemySoundsFxVolume).BoundTo(Variables.OthersVolume)),
        Ui.Divider(),
        Ui.Text("radio_station", TextStyle.Capitals),
        Ui.PagedList(section.pagedContent = new UIPagedContent(), TrackRow(), Ui.Column().Spaced(6)),
    ];

    /// <summary>
    /// The pattern for one track of the radio. It names no track itself, and its play button turns
    /// the radio on by setting RadioOn, on top of whatever is attached to the row by name.
    /// </summary>
    private static SceneObject TrackRow() =>
        ListRow(
            [RowIcon("internal_icon", Icons.Music, Theme.Amber)],
            Ui.Button("track_ignore", Icons.Ban, ButtonStyle.Quiet).Named("ignore"),
            Ui.Button("track_unignore", Icons.Undo, ButtonStyle.Quiet).Named("unignore"),
            Ui.IconButton(Icons.Play, "track_play", ButtonStyle.Small).Named("play")
                .OnClick(Variables.RadioOn, static on => on.Value = true))
            .Tall(48).With(new Box { Radius = Theme.ControlRadius });

    /// <summary>
    /// The filler takes up the spare height, which keeps the libraries and the version at the foot
    /// of the page.
    /// </summary>
    private static SceneObject[] Credits() =>
    [
        Ui.Stack(Ui.Image(Art.Sprite("scenery/logo#logo"), 400, 104)),
        Ui.Paragraph("credits_makers", TextStyle.Subtitle with { Color = Theme.Text }).Aligned(Alignment.Center),
        Ui.Paragraph("credits_sound").Aligned(Alignment.Center),
        Ui.Filler(),
        Ui.Paragraph("credits_libraries", TextStyle.Caption).Aligned(Alignment.Center),
        Ui.Row(Ui.Text("version", TextStyle.Caption), Ui.Literal(Shared.GameVersion.Text, TextStyle.Caption))
            .Spaced(4).Aligned(Alignment.Center),
    ];
}
