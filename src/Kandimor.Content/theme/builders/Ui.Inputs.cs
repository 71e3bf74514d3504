/*
 * Builds form controls: switches, sliders, text fields and dropdowns, together with the named row
 * that holds them. A builder makes the visible parts first, then hands their rects, boxes or
 * labels to the control and to a SkinView, so those components work on the very objects placed in
 * the tree. Slider, Field and LiteralDropdown pass through Input for a common width, while Toggle
 * is a Setting row that is itself the control. Dropdown and LanguageChoice both build on
 * LiteralDropdown, which gets its pop-up from OptionList.
 */
using Game.Settings;
using Game.UI;

namespace Kandimor.Content;

public static partial class Ui
{
    private const float InputWidth = 220;
    private const float InputPadding = 14;
    private const float CompactHeight = 32;

    /// <summary>A line of a form: its name on the left, its controls on the right.</summary>
    public static SceneObject Setting(string tag, params IEnumerable<SceneObject?> controls) =>
        Row([Text(tag).Named("Name").FillWidth(), .. controls]).Named(tag).Spaced(Theme.WideGap);

    /// <summary>A name and a switch; a click anywhere on the line flips it.</summary>
    public static SceneObject Toggle(string tag, bool isOn = false)
    {
        const float TrackHeight = 26;
        var toggle = new Toggle { IsOn = isOn };
        // The knob is 26 - 8 = 18 across. The travel area is inset by 13 at both ends, so it is 46
        // - 26 = 20 wide, and a knob centred on either edge of it keeps 13 - 9 = 4 units from the
        // track's end.
        var knob = Disc(TrackHeight - 8).Named("Knob").With(new ToggleKnob { Toggle = toggle });
        var track = Fill(Theme.Ink, TrackHeight / 2).Named("Switch").Sized(46, TrackHeight)
            .WithChildren(Area("Travel", knob).Stretch(new Insets(TrackHeight / 2, 0)));
        return Setting(tag, track).Tall(CompactHeight)
            .With(Unseen(), new ClickSound(), toggle)
            .With(new SkinView { Skin = Skins.Switch, Face = track.Get<Box>(), Icon = knob.Get<Box>() });
    }

    /// <summary>
    /// The range and the whole-number mode are assigned before the value, so the value meets its
    /// final limits.
    /// </summary>
    public static SceneObject Slider(float min = 0, float max = 1, float value = 0, bool wholeNumbers = false)
    {
        const float HandleSize = 20;
        const float Thickness = 6;
        var fill = Fill(Theme.Amber, Thickness / 2).Stretch();
        var handle = Disc(HandleSize).Named("Handle");
        // Insetting by half a handle keeps a handle centred on either end within the control; (32
        // - 6) / 2 = 13 above and below leaves the track 6 thick.
        var track = Fill(Theme.Ink, Thickness / 2).Named("Track").WithChildren(fill, handle)
            .Stretch(new Insets(HandleSize / 2, (CompactHeight - Thickness) / 2));
        var slider = new Slider { Track = track.Rect, Fill = fill.Rect, Handle = handle.Rect, Min = min, Max = max };
        (slider.WholeNumbers, slider.Value) = (wholeNumbers, value);
        return Input("Slider", slider, CompactHeight).WithChildren(track)
            .With(Unseen(), new SkinView { Skin = Skins.Handle, Face = handle.Get<Box>() });
    }

    /// <summary>A text field that shows a hint while it is empty. A limit of 0 is none.</summary>
    public static SceneObject Field(string hintTag, TextKind kind = TextKind.Line, int limit = 0)
    {
        const float ParagraphsHeight = 104;
        const float CaretRoom = 2;
        var wraps = kind == TextKind.Paragraphs;
        var align = wraps ? Alignment.TopLeft : Alignment.Left;
        var label = new Label { Literal = true, FontSize = 15, Color = Theme.Text, Wrap = wraps, Align = align };
        var caret = new TextCaret { Color = Theme.Amber, Enabled = false };
        // The viewport is inset by 14 - 2 = 12 and the text by 2 more, so text starts at 14 while
        // a caret at its edge has 2 units before the clip cuts it.
        var text = Area("Text", Area("Caret").Stretch().With(caret)).Stretch(new Insets(CaretRoom, 0)).With(label);
        // Shares the text's insets and alignment, so the hint stands where typing will begin.
        var hint = Text(hintTag, TextStyle.Note).Named("Hint").Aligned(align).Stretch(new Insets(CaretRoom, 0));
        var viewport = Area("Viewport", text, hint).Stretch(new Insets(InputPadding - CaretRoom, 10)).With(new UiClip());
        var face = new Box { Radius = Theme.ControlRadius };
        return Input(hintTag, new TextField { Kind = kind, Limit = limit }, wraps ? ParagraphsHeight : Theme.ControlHeight)
            .WithChildren(viewport)
            .With(face, new SkinView { Skin = Skins.Field, Face = face })
            .With(new TextFieldView { Label = label, Caret = caret, Placeholder = hint.Get<Label>() });
    }

    /// <summary>A choice among the texts of these tags; leave them out where code fills the options.</summary>
    public static SceneObject Dropdown(params IEnumerable<string> optionTags)
    {
        // Made into a list once, because both the dropdown and the translator read it; the
        // dropdown keeps its own copy.
        List<string> options = [.. optionTags.Select(Tagged)];
        return LiteralDropdown(options).With(LiveTranslator.Of(options));
    }

    /// <summary>A choice among texts that are the same in every language.</summary>
    public static SceneObject LiteralDropdown(params IEnumerable<string> options)
    {
        // The wider right inset keeps a long caption clear of the arrow.
        var caption = Literal().Named("Caption").Stretch(new Insets(InputPadding, 0, Theme.ControlHeight - 4, 0));
        var arrow = Icon(Icons.Down, Color.White, size: 18).Pin(Alignment.Right, InputPadding);
        var list = OptionList().Out(out DropdownList template);
        var dropdown = new Dropdown { Options = [.. options], Caption = caption.Get<Label>(), ListTemplate = template };
        var face = new Box { Radius = Theme.ControlRadius };
        return Input("Dropdown", dropdown, Theme.ControlHeight).WithChildren(caption, arrow, list)
            .With(face, new ClickSound(), new SkinView { Skin = Skins.Card, Face = face, Icon = arrow.Get<Graphic>() });
    }

    /// <summary>Switches the game to another language.</summary>
    public static SceneObject LanguageChoice()
    {
        var current = StringTables.Languages.ToList().IndexOf(Language.currentLanguage);
        // These names must keep the order of StringTables.Languages, since the chosen index picks
        // the code. The current language is set before the handler is wired, so showing it
        // switches nothing.
        return LiteralDropdown("English", "Português", "Español")
            .Set<Dropdown>(dropdown => dropdown.SetSilently(current))
            .OnChoose(StringTables.Languages, static (codes, index) => Language.SetLanguage(codes[index]));
    }

    private static SceneObject OptionList()
    {
        var style = ButtonStyle.Quiet with { Align = Alignment.Left, Height = 36, SidePadding = 10 };
        var row = LiteralButton("", style: style).WithChildren(Spacer(), Image(null, 56, 24).Inactive()).Inactive();
        var scroll = Scroll(Column(row).Spaced(2)).Stretch(4);
        // Scroll hangs its bar 12 units outside itself, which would stick out 8 past this panel's
        // margin of 4. An inset of -4 puts it against the panel's inner edge instead.
        scroll.FindBelow<Scrollbar>()!.Object.DockRight(ScrollbarLane, new Insets(0, 6, -4, 6));
        var panel = Area("Panel", scroll).OnPanel(Theme.ControlRadius);
        // Fully transparent, yet it still covers the screen and takes clicks outside the list.
        var backdrop = Backdrop(opacity: 0).GoesBack();
        return Canvas("Options", Theme.PopUpOrder).Inactive().WithChildren(backdrop, panel).With(new Modal(), new DropdownList
        {
            Backdrop = backdrop.Get<Button>(),
            Panel = panel.Rect,
            Scroll = scroll.Get<ScrollView>(),
            RowTemplate = row.Get<Button>(),
        });
    }

    private static SceneObject Input(string name, Selectable control, float height) =>
        Area(name).Tall(height).With(control, new LayoutHint { PreferredWidth = InputWidth });

    /// <summary>
    /// A corner radius of half the size turns the square into a circle.
    /// </summary>
    private static SceneObject Disc(float size) => Fill(Color.White, size / 2).Sized(size, size);

    /// <summary>Catches the pointer and draws nothing.</summary>
    private static Box Unseen() => new() { Hollow = true };
}
