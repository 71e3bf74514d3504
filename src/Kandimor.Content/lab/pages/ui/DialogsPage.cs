/*
 * Builds a lab page whose buttons open toasts, a confirmation, a text prompt and a colour picker.
 * Helpers that own dialogs return the exhibit and hand the dialogs over through out parameters,
 * because Build lists those beside the page and not inside it. The prompt writes to a shared
 * variable that a heading shows, while the picked colour is kept only in the sample graphic.
 */
using Game.UI;
using Kandimor.Content.Scenes;
using UI;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>The toasts and every kind of dialog.</summary>
internal static class DialogsPage
{
    private static readonly Color[] Palette = [Theme.Red, Theme.Amber, Theme.Green, Theme.Cyan, Theme.Pink];

    /// <summary>
    /// The rows page must stay the first element: evaluating it calls Questions and Colors, which
    /// assign the three windows listed after it.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        RowsPage("Dialogs", Shelf(Toasts(), Questions(out var confirm, out var prompt)), Shelf(Colors(out var colors))),
        confirm,
        prompt,
        colors,
    ];

    private static SceneObject Toasts() =>
        Exhibit("UINotificationManager", 1, Centred(
            Ui.Button("lab_dialogs_toast", Icons.Bell).OnClick("lab_dialogs_greeting", Toaster.Show),
            Ui.Button("lab_dialogs_toast_loading", Icons.Exit).OnClick("lab_dialogs_arrived", ToastWhileLoading)));

    private static void ToastWhileLoading(string tag)
    {
        SceneDirector.Load(SceneIndex.Lab);
        Toaster.Show(tag);
    }

    private static SceneObject Questions(out SceneObject confirm, out SceneObject prompt)
    {
        var name = new SharedVariable<string>("lab name", "");
        var dialog = new TextDialog();
        dialog._onContinue.Wire(name, static (variable, text) => variable.Value = text);
        prompt = Ui.Prompt(dialog, "lab_name", Ui.Field("lab_name", limit: 24));
        confirm = Ui.Confirm("lab_sale_title", Ui.Paragraph("lab_question"),
            Ui.Button("lab_sell", ButtonStyle.Danger).OnClick("lab_dialogs_greeting", Toaster.Show));

        // The request opens the same prompt as the Edit button, so a name entered either way ends
        // up in the one shared variable.
        var request = new RequestNicknameDialog { _displayName = name };
        request._onRequest.Opens(prompt);
        var asksOnStart = new Template(new SceneObject("Request").With(request));
        return Exhibit("ConfirmDialog, TextDialog, RequestNicknameDialog, InstantiateCanvas", 1, Centred(
            Ui.Button("lab_sell", Icons.Trash).Opens(confirm),
            Ui.Button("lab_name", Icons.Edit).Opens(prompt),
            Ui.Button("lab_dialogs_request", Icons.Person).OpensWindow(asksOnStart),
            Ui.Literal("", TextStyle.Heading).Showing(name)));
    }

    private static SceneObject Colors(out SceneObject window)
    {
        var dialog = new UIColorSelectionDialog();
        window = ColorDialog.Build(dialog);
        var chosen = Ui.Fill(Theme.Cyan, Theme.ControlRadius).Sized(160, 64).Out(out Graphic sample);
        // The sample's colour is read at the click, so the dialog is given the last choice, and
        // the callback writes the new one back to the same graphic.
        var open = Ui.Button("choose_color", Icons.Paint)
            .OnClick(dialog, opened => opened.OpenDialog(sample.Color, color => sample.Color = color, Palette));
        var palette = Ui.Row(Palette.Select(color => Ui.Fill(color, Theme.ChipRadius).Named(color.ToHex()).Sized(96, 44)));
        return Exhibit("UIColorSelectionDialog", 1, Centred(chosen, open, palette));
    }
}
