namespace Kandimor.Content;

public static partial class Ui
{
    private const float DialogWidth = 460;

    /// <summary>A padded column on a floating panel.</summary>
    public static SceneObject Panel(params IEnumerable<SceneObject?> children) =>
        Column(children).Named("Panel").Spaced(Theme.WideGap).Padded(Theme.Padding).OnPanel();

    /// <summary>A padded column on a lighter tile, for an entry within a panel.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject?> children) =>
        Column(children).Named("Card").Padded(Theme.WideGap).OnCard();

    /// <summary>A plain rectangle of one colour, which stops the pointer.</summary>
    public static SceneObject Fill(Color color, float radius = 0) =>
        Area("Fill").With(new Box { Color = color, Radius = radius });

    /// <summary>Darkens and shields everything behind it. Its button does nothing until it is wired.</summary>
    public static SceneObject Backdrop(float opacity = 0.72f) =>
        Fill(Theme.Ink.WithAlpha(opacity)).Named("Backdrop").Stretch().With(new Button { IsNavigable = false });

    public static SceneObject Divider() => Fill(Theme.Divider).Named("Divider").Tall(1);

    /// <summary>A short word on a coloured badge.</summary>
    public static SceneObject Chip(string tag, Color color) => Chip(Text(tag, TextStyle.Capitals).Colored(Theme.Ink), color);

    public static SceneObject Chip(SceneObject content, Color color) =>
        Row(content).Named("Chip").Aligned(Alignment.Center).Padded(Theme.Gap, 0).Tall(22)
            .With(new Box { Color = color, Radius = Theme.ChipRadius, BlocksPointer = false });

    public static SceneObject ProgressBar(float value = 0, Color? color = null)
    {
        const float Thickness = 8;
        var fill = Fill(color ?? Theme.Amber, Thickness / 2).Stretch();
        return Fill(Theme.Ink, Thickness / 2).Named("Progress").Tall(Thickness).FillWidth().WithChildren(fill)
            .With(new FillBar { Fill = fill.Rect, Value = value });
    }

    /// <summary>The top of a screen: a <see cref="BackButton"/>, the title, and then anything else.</summary>
    public static SceneObject Header(SceneObject back, string titleTag, params IEnumerable<SceneObject?> rest) =>
        Header(back, Text(titleTag, TextStyle.Title), rest);

    /// <inheritdoc cref="Header(SceneObject, string, IEnumerable{SceneObject})"/>
    public static SceneObject Header(SceneObject back, SceneObject title, params IEnumerable<SceneObject?> rest) =>
        Row([back, title.Named("Title"), .. rest]).Named("Header").Spaced(Theme.Margin)
            .DockTop(Theme.ControlHeight, new Insets(Theme.Margin, Theme.Padding));

    /// <summary>The player's diamonds on a small panel, with room for a button after them.</summary>
    public static SceneObject Balance(Reference<int> diamonds, SceneObject? button = null) =>
        Row(Price(diamonds), button).Named("Balance").Spaced(Theme.Padding).Tall(Theme.ControlHeight)
            .Padded(new Insets(Theme.WideGap, 0, button is null ? Theme.Padding : 6, 0)).OnPanel(Theme.ControlRadius);

    /// <summary>A titled panel over a backdrop, as tall as its content, on a canvas of its own.</summary>
    public static SceneObject Dialog(string titleTag, params IEnumerable<SceneObject?> content) =>
        Dialog(titleTag, DialogWidth, content);

    /// <inheritdoc cref="Dialog(string, IEnumerable{SceneObject})"/>
    public static SceneObject Dialog(string titleTag, float width, params IEnumerable<SceneObject?> content) =>
        Screen(titleTag, Backdrop(), TitledPanel(titleTag, width, content)).OnTop(Theme.DialogOrder).With(new Modal());
}
