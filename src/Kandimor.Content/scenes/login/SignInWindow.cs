/*
 * Builds the sign-in dialog and connects its parts to a SignInDialog component. The component sits
 * on the outer "Providers" object, which stays active, while the window below it starts inactive
 * and can be shown on demand. A player either picks a known identity or types a name and secret,
 * which the confirm button submits; dismissing the window cancels.
 */
using Kandimor.Services.SignIn;
using UI;

namespace Kandimor.Content.Scenes;

/// <summary>The dialog of the simulated sign-in providers, which may open over any scene.</summary>
internal static class SignInWindow
{
    /// <summary>
    /// Lies above other dialogs, such as the music file picker at DialogOrder + 1.
    /// </summary>
    private const int Order = Theme.DialogOrder + 100;

    public static SceneObject Build()
    {
        var dialog = new SignInDialog();
        var confirm = Ui.Button("sign_in", ButtonStyle.Primary).OnClick(dialog, static d => d.SubmitTyped());
        dialog._window = Ui.Dialog("sign_in",
            Ui.Row(Ui.Chip("simulated", Theme.Pink), Ui.Text("sign_in_simulated_about", TextStyle.Caption)),
            Known(dialog),
            Ui.Column(
                Ui.Text("sign_in_typed", TextStyle.Capitals),
                Ui.Field("sign_in_name", limit: Identity.LongestName).Out(out dialog._name).Presses(confirm),
                Ui.Field("sign_in_secret", TextKind.Password, Identity.LongestSecret).Out(out dialog._secret).Presses(confirm)),
            Ui.Answers(confirm)).OnTop(Order).OnDismiss(dialog, static d => d.Cancel()).Inactive();
        // Looks the title up by path in what Ui.Dialog has built, so the window must exist first.
        // If an object on that path is renamed, Child finds nothing and building the dialog fails
        // here.
        dialog._title = dialog._window.Child("Panel/Heading/Title")!.Get<Label>();
        return new SceneObject("Providers").With(dialog).WithChildren(dialog._window);
    }

    /// <summary>
    /// Gives the dialog three things: the whole section, an empty column for the list, and one
    /// inactive row as the template for an identity. The row's button has no text yet, and its
    /// parts carry the names "Choose" and "Copy" to be told apart.
    /// </summary>
    private static SceneObject Known(SignInDialog dialog) =>
        Ui.Column(
            Ui.Text("sign_in_known", TextStyle.Capitals),
            Ui.Column().As(out dialog._knownList),
            Ui.Row(
                Ui.LiteralButton("", Icons.Person).Named("Choose").Aligned(Alignment.Left).Verbatim().FillWidth(),
                Ui.IconButton(Icons.Key, "sign_in_copy_secret").Named("Copy")).Inactive().As(out dialog._identityTemplate))
            .As(out dialog._knownSection);
}
