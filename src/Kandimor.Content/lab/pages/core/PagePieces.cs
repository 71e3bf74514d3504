namespace Kandimor.Content.Lab;

/// <summary>The pieces of a page that shows components at work, each beside its type's name.</summary>
internal static class PagePieces
{
    private const float ControlWidth = 160;
    private const float LineHeight = 36;

    /// <summary>Columns of equal width below the lab's header.</summary>
    public static SceneObject Page(string name, params SceneObject[] columns) => Ui.Screen(name,
        Ui.Fill(Theme.Ink).Stretch(),
        Ui.EvenRow(columns.Select(column => column.FillHeight())).Spaced(Theme.Padding).Stretch(Theme.BelowHeader));

    public static SceneObject Section(string titleTag, params IEnumerable<SceneObject?> lines) =>
        Ui.Panel([Ui.Text(titleTag, TextStyle.Capitals), .. lines]).Spaced(Theme.Gap);

    public static SceneObject Line(string name, params IEnumerable<SceneObject?> controls) =>
        Ui.Row([Ui.Literal(name, TextStyle.Note).FillWidth(), .. controls]).Named(name).Tall(LineHeight);

    /// <summary>A line with one control, of the width that all such controls have.</summary>
    public static SceneObject ControlLine(string name, SceneObject control) =>
        Line(name, control.Wide(ControlWidth)).Tall(Theme.ControlHeight);

    public static SceneObject SmallButton(string tag, Action call) =>
        Ui.Button(tag, ButtonStyle.Small).OnClick(call, static wired => wired());

    public static SceneObject SmallLiteralButton(string text, Action call) =>
        Ui.LiteralButton(text, style: ButtonStyle.Small).OnClick(call, static wired => wired());

    /// <summary>A value that wired events write.</summary>
    public static SceneObject Value(out Label label) =>
        Ui.Literal("–", TextStyle.Body with { Color = Theme.Cyan }).Verbatim().Out(out label);

    /// <summary>A value that is read anew every frame.</summary>
    public static SceneObject Readout(Func<string> read) => Value(out var label).Running(_ => label.Text = read());

    /// <summary>A camera to which a world unit is 100 units of the interface, and which shows debug drawings.</summary>
    public static SceneObject FlatCamera() => new SceneObject("Camera").At(0, 0, -10)
        .With(new SceneCamera { IsOrthographic = true, Background = Theme.Ink }, out var camera)
        .With(new DebugOverlay())
        .Running(_ => camera.OrthographicSize = Math.Max(Theme.ReferenceSize.Y, Theme.ReferenceSize.X / camera.Aspect) / 200);

    extension(SceneObject piece)
    {
        public SceneObject Running(Action<SceneObject> call) => piece.With(new EveryFrame { _call = call });
    }
}
