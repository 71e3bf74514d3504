using Game.UI;

namespace Kandimor.Content;

public static partial class Ui
{
    public static SceneObject Button(string tag, ButtonStyle? style = null) => Button(tag, icon: null, style);

    public static SceneObject Button(string tag, Sprite? icon, ButtonStyle? style = null)
    {
        style ??= ButtonStyle.Standard;
        return Pressable(new Button(), Text(tag, style.Text), icon, style).Named(tag);
    }

    /// <summary>A button whose text is the same in every language, or is filled in by code.</summary>
    public static SceneObject LiteralButton(string text, Sprite? icon = null, ButtonStyle? style = null)
    {
        style ??= ButtonStyle.Standard;
        return Pressable(new Button(), Literal(text, style.Text), icon, style);
    }

    /// <summary>A square button, named by its tooltip.</summary>
    public static SceneObject IconButton(Sprite icon, string tooltipTag, ButtonStyle? style = null) =>
        Square(new Button(), icon, tooltipTag, style ?? ButtonStyle.Standard);

    /// <summary>A square button that stays outlined while it is on, such as a tool.</summary>
    public static SceneObject IconToggle(Sprite icon, string tooltipTag, bool isOn = false, ButtonStyle? style = null) =>
        Square(new Toggle { IsOn = isOn }, icon, tooltipTag, style ?? ButtonStyle.Standard);

    /// <summary>"Back", which Escape also presses.</summary>
    public static SceneObject BackButton() =>
        Button("back", Icons.Left, ButtonStyle.Standard with { IconSize = 20 }).Padded(new Insets(14, 0, 22, 0)).GoesBack();

    /// <summary>A tile to click, with its content centred; it is outlined while its button is chosen.</summary>
    public static SceneObject CardButton(params IEnumerable<SceneObject?> content) =>
        Stack(content).Named("Card").Spaced(4).Padded(Theme.Gap).Clickable(Skins.Card);

    /// <summary>A bar of <see cref="Tab"/>s of which one is open, at first the first.</summary>
    public static SceneObject Tabs(params IEnumerable<SceneObject> tabs)
    {
        var bar = Row(tabs.Select(tab => tab.FillWidth())).Named("Tabs").Spaced(0).Padded(4)
            .With(new Box { Color = Theme.Ink, Radius = Theme.ControlRadius });
        if (!bar.FindAllBelow<Toggle>().Exists(tab => tab.IsOn))
            bar.FindBelow<Toggle>()?.IsOn = true;
        return bar.With(new ToggleGroup());
    }

    public static SceneObject Tab(string tag, Sprite? icon = null)
    {
        var tab = Pressable(new Toggle(), Text(tag, ButtonStyle.Tab.Text), icon, ButtonStyle.Tab).Named(tag);
        var underline = Fill(Theme.Amber, radius: 1).Named("Underline").Sized(56, 2).Pin(Alignment.Bottom);
        tab.Get<SkinView>().Mark = underline.Get<Box>();
        return tab.WithChildren(underline);
    }

    /// <summary>A panel of tabs from the top down, of which one is open, at first the first.</summary>
    public static SceneObject TabColumn(IEnumerable<(string Tag, Sprite Icon)> tabs)
    {
        var style = ButtonStyle.Menu;
        var rows = tabs.Select((tab, i) =>
            Pressable(new Toggle { IsOn = i == 0 }, Text(tab.Tag, style.Text), tab.Icon, style));
        return Panel(rows).Named("Tabs").Spaced(4).Padded(Theme.Gap).With(new ToggleGroup());
    }

    private static SceneObject Square(Selectable control, Sprite icon, string tooltipTag, ButtonStyle style) =>
        Pressable(control, text: null, icon, style with { SidePadding = 0, Align = Alignment.Center })
            .Named(tooltipTag).Wide(style.Height).WithTooltip(tooltipTag);

    private static SceneObject Pressable(Selectable control, SceneObject? text, Sprite? sprite, ButtonStyle style)
    {
        var icon = sprite is null ? null : Icon(sprite, Color.White, style.IconSize);
        var face = new Box { Radius = style.Radius, LipColor = style.LipColor, Shadow = style.Glow, ShadowOffset = new(0, -4) };
        var view = new SkinView { Skin = style.Skin, Face = face, Icon = icon?.Get<Graphic>(), Text = text?.Get<Graphic>() };
        return Row(icon, text?.Colored(Color.White)).Named("Button")
            .Aligned(style.Align).Spaced(style.Gap).Padded(style.SidePadding, 0).Tall(style.Height)
            .With(face, new ClickSound(), control, view);
    }
}
