/*
 * Builds a lab page of panels that change size, slide or switch, beside a paged list. The helpers
 * wire widget components to the objects they control and, where there are buttons, let those call
 * the component. Components refer to the same objects that are placed in the layout, so an object
 * must be made once and shared. The list is filled from two places, a start binder and a length
 * menu, and both end in Fill.
 */
using System.Runtime.InteropServices;
using UI;
using Vorlanix.Binders;
using Vorlanix.UI;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>The section host, the drawers and the list widgets.</summary>
internal static class PanelsPage
{
    private const float SectionWidth = 220;

    public static IEnumerable<SceneObject> Build() =>
    [
        Page("Panels",
            Ui.Row(
                Ui.Column(Shelf(Sections(), Menus()), Shelf(Drawers(), Tiles())).Spaced(Theme.Padding).FillWidth().FillHeight(),
                List().Wide(380)).Spaced(Theme.Padding).Stretch(Theme.BelowHeader)),
    ];

    private static SceneObject Sections()
    {
        var host = new UIDynamicSizeMenu();
        // The buttons come first because the sections contain them, and their clicks are wired
        // last because each needs the other section as its target.
        var next = Ui.Button("lab_panels_wait", ButtonStyle.Small);
        var back = Ui.Button("cancel", ButtonStyle.Small);
        var first = Ui.Section("First", SectionWidth, next);
        var second = Ui.Section("Second", SectionWidth, Ui.Busy(Ui.Text("loading")), back);
        next.OnClick(second, section => host.SetTarget(section.Rect));
        back.OnClick(first, section => host.SetTarget(section.Rect));
        return Exhibit("UIDynamicSizeMenu", 1, Centred(Ui.Sections(host, Theme.Padding, first, second).OnCard()));
    }

    private static SceneObject Menus()
    {
        // An array, so that MultipleMenus and the layout hold the same images; a lazy sequence
        // would make new ones at each pass.
        SceneObject[] pages =
            [.. new[] { "motor_v8", "turbo_large", "wing_race" }.Select(id => Ui.Image(ItemIcon(id), 128, 128))];
        var menus = new MultipleMenus { _menus = pages, _defaultMenu = pages[0] };
        var tabs = new UITabsOptions();
        // The tab index picks the page at the same position, so tabs and pages must match in
        // number and order; an extra tab would index past the array.
        tabs.onSelectedChange.Wire(menus, static (shown, index) => shown.ShowMenu(shown._menus[index]));
        return Exhibit("UITabsOptions, MultipleMenus", 1,
            Ui.TabButtons(tabs, Ui.Text("engine"), Ui.Icon(Icons.Bolt), Ui.Icon(Icons.Wrench)),
            Centred(pages).With(menus));
    }

    /// <summary>
    /// SlidingPanel assigns toggle before the next argument uses it, so these two must keep their
    /// order.
    /// </summary>
    private static SceneObject Drawers() =>
        Exhibit("HiddenPanel, HideableRectTransform", 1, Well(SlidingPanel(out var toggle), toggle, Drawer()).With(new UiClip()));

    private static SceneObject SlidingPanel(out SceneObject toggle)
    {
        var card = Ui.Card(Ui.Image(ItemIcon("ecu"), 64, 64)).Pin(Alignment.TopLeft);
        // The hidden and shown positions differ only in x, so the card moves sideways and keeps
        // its height on the page.
        var panel = new HiddenPanel { _hidden = new(-100, -Theme.Gap), _shown = new(Theme.Gap, -Theme.Gap), _visible = true };
        panel._rectTransform = panel._hideTransform = card.Rect;
        toggle = Ui.Button("lab_panels_slide", ButtonStyle.Small).OnClick(panel, static p => p.Toggle())
            .Pin(Alignment.TopRight, Theme.Gap, Theme.Gap);
        return Ui.Area("Slider", card).Stretch().With(panel);
    }

    private static SceneObject Drawer()
    {
        var drawer = new HideableRectTransform { _side = Sides.Bottom, _size = 80, _anchors = new(0.2f, 0.8f) };
        var content = Ui.Row(Ui.Image(ItemIcon("piston"), 64, 64), Ui.Image(ItemIcon("xenon"), 64, 64)).Aligned(Alignment.Center);
        var handle = Ui.IconButton(Icons.Down, "lab_panels_drawer", ButtonStyle.Small).OnClick(drawer, static d => d.ShowHide());
        (drawer.root, drawer.icon) = (content.OnCard().Stretch().Rect, handle.FindBelow<Picture>()!);
        return Ui.Area("Drawer", content, handle.Pin(Alignment.Top, 0, -40)).With(drawer);
    }

    private static SceneObject Tiles() =>
        Exhibit("PersistentSelectable, PlatformSpecific", 1, Centred(
            Ui.Row(Tile(Icons.Car, startSelected: true), Tile(Icons.Motorcycle), Tile(Icons.Truck)),
            OnlyOn(OSPlatform.Linux), OnlyOn(OSPlatform.Windows), OnlyOn(OSPlatform.OSX)));

    private static SceneObject Tile(Sprite icon, bool startSelected = false)
    {
        var chrome = Art.Sheet("interface/chrome");
        var face = new Picture { Sprite = chrome["tile"], Mode = PictureMode.Sliced };
        // The picture placed on the tile is also the one PersistentSelectable receives, so a
        // sprite set on it shows on the tile.
        return Ui.Stack(Ui.Icon(icon, size: 32)).Sized(72, 72).With(face, new PersistentSelectable
        {
            _image = face,
            _defaultSprite = chrome["tile"],
            _pressedSprite = chrome["tile_pressed"],
            _selectedSprite = chrome["tile_selected"],
            _startSelected = startSelected,
        });
    }

    private static SceneObject OnlyOn(OSPlatform platform) =>
        Ui.Literal(platform.ToString(), TextStyle.Capitals).With(new PlatformSpecific { _platforms = [platform] });

    private static SceneObject List()
    {
        // A long, a short and an empty list. The menu's options are made in this order, so the
        // chosen index finds its length here.
        int[] lengths = [70, 5, 0];
        var list = new UIPagedContent();
        var menu = new UIOptionsDropdown { options = [.. lengths.Select(rows => new UIOptionsDropdown.Option($"× {rows}"))] };
        // Uses the same length as the menu's first option, so that the list starts with 70 rows
        // before anything is chosen.
        var start = new IntBinder { _value = lengths[0], _initializeOn = Callbacks.Start };
        start._onValueChanged.Wire(list, Fill);
        menu.onOptionSelected.Wire(list, (filled, option) => Fill(filled, lengths[option]));
        var heading = Ui.Row(
            Ui.Literal("UIPagedContent, UIOptionsDropdown, CanvasSortOrderBugFix", TextStyle.Caption).Wrapped().FillWidth(),
            Ui.OptionsMenu(menu, "lab_panels_length"));
        return Ui.Panel(heading, Ui.PagedList(list, Ui.Card(Ui.Literal()))).FillHeight()
            .With(start, new CanvasSortOrderBugFix());
    }

    /// <summary>
    /// Expects a label somewhere below each row, which the card in List provides. The index counts
    /// from 0, so the first row reads #1.
    /// </summary>
    private static void Fill(UIPagedContent list, int length) =>
        list.UpdateOptions(length, static (row, index) => row.FindBelow<Label>()!.Text = $"#{index + 1}");
}
