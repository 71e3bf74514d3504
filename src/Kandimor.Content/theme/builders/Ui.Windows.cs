using Game.Others;
using UI;
using Vorlanix.UI.Dialog;

namespace Kandimor.Content;

public static partial class Ui
{
    private const float WindowPadding = 24;

    /// <summary>Canvas units a second.</summary>
    private const float SectionSpeed = 2000;

    /// <summary>The root of a panel's template: a titled window over a backdrop, destroyed when the panel closes.</summary>
    public static SceneObject Window(UIPanelBase panel, string titleTag, float width, params IEnumerable<SceneObject?> content)
    {
        var window = WindowOf(panel, titleTag, width, content).With(new DestroySelf(), out var self);
        panel._onClose.Wire(self, static closed => closed.Destroy());
        return window;
    }

    /// <summary>A window that stays in its scene, hidden until the panel's object is activated.</summary>
    public static SceneObject ResidentWindow(
        UIPanelBase panel, string titleTag, float width, params IEnumerable<SceneObject?> content)
    {
        var window = WindowOf(panel, titleTag, width, content);
        panel.Object.Active = false;
        return window;
    }

    /// <summary>A frame that eases its size to one <see cref="Section"/> at a time, at first the first.</summary>
    /// <remarks>Put it in a column or a window, or pin it; <c>OnPanel()</c> gives it a face of its own.</remarks>
    public static SceneObject Sections(UIDynamicSizeMenu host, Insets padding, params SceneObject[] sections)
    {
        var body = Area("Body", sections).Stretch(padding);
        (host.body, host.target, host.speed) = (body.Rect, sections[0].Rect, SectionSpeed);
        return Area("Sections", body).Sized(sections[0].Rect.Size.X + padding.Total.X, Theme.ControlHeight).With(host);
    }

    /// <summary>A hidden column as tall as its content. Give all the sections of a frame one width.</summary>
    public static SceneObject Section(string name, float width, params IEnumerable<SceneObject?> content) =>
        Column(content).Named(name).Spaced(Theme.WideGap).Wide(width).Pin(Alignment.Center).Inactive();

    /// <summary>A turning wheel beside a text, for the time that a request takes.</summary>
    public static SceneObject Busy(SceneObject text)
    {
        var wheel = Icon(Icons.Wheel, Theme.Amber, 28).With(new RotatePropeller { axis = RotatePropeller.Axis.Z, rpm = -300 });
        return Row(wheel, text).Named("Busy").Spaced(Theme.WideGap).Aligned(Alignment.Center).Tall(72);
    }

    /// <summary>A hidden dialog that asks a question. Wire the confirming button; either answer closes it.</summary>
    public static SceneObject Confirm(string titleTag, SceneObject question, SceneObject confirmButton) =>
        Dialog(titleTag, question, Answers(confirmButton.ClosesDialog())).With(new ConfirmDialog()).Inactive();

    /// <summary>A hidden dialog that asks for a text, which its button or Enter hands to the prompt's event.</summary>
    public static SceneObject Prompt(TextDialog prompt, string titleTag, SceneObject field, string confirmTag = "confirm")
    {
        var confirm = Button(confirmTag, ButtonStyle.Primary).OnClick(prompt, static p => p.Raise()).ClosesDialog();
        confirm.Out<Button>(out prompt._confirmButton);
        field.Out(out prompt._inputField).Presses(confirm);
        return Dialog(titleTag, field, Answers(confirm)).With(prompt).Inactive();
    }

    /// <summary>"Cancel", which closes the dialog or window, beside the button that goes ahead.</summary>
    public static SceneObject Answers(SceneObject confirmButton) => EvenRow(Button("cancel").ClosesDialog(), confirmButton);

    private static SceneObject WindowOf(UIPanelBase panel, string titleTag, float width, IEnumerable<SceneObject?> content)
    {
        var backdrop = Backdrop().Inactive().Out<Button>(out panel.background);
        var frame = TitledPanel(titleTag, width, content).With(panel, new Modal()).OnDismiss(panel, static p => p.Close());
        return Screen(titleTag, backdrop, frame).OnTop(Theme.DialogOrder);
    }

    private static SceneObject TitledPanel(string titleTag, float width, IEnumerable<SceneObject?> content)
    {
        var heading = Row(
            Text(titleTag, TextStyle.Heading).Named("Title").FillWidth(),
            IconButton(Icons.Close, "close", ButtonStyle.Quiet).GoesBack().ClosesDialog()).Named("Heading");
        return Panel([heading, .. content]).Spaced(Theme.Padding).Padded(WindowPadding).Wide(width).Pin(Alignment.Center);
    }
}
