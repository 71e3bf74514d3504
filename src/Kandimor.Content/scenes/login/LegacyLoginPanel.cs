/*
 * Builds the second login screen, which takes the place of the one passed in as replaced. Frame
 * from LoginSections supplies the shared sections, and this class adds its own main section and an
 * email section. Leaving goes through the canvas: the back button hides it, and its hidden event
 * reopens the replaced screen, destroys this one and makes the shared authenticator follow its
 * manager.
 */
using Game.Managers;
using Game.UI;
using UI;
using static Kandimor.Content.Scenes.LoginSections;

namespace Kandimor.Content.Scenes;

/// <summary>The panel behind "Other ways to sign in". It exists only while it shows, since it hears every login.</summary>
internal static class LegacyLoginPanel
{
    /// <param name="replaced">The screen that comes back when this one goes.</param>
    public static SceneObject Build(SceneObject replaced)
    {
        var canvas = new UILoginCanvas();
        var panel = new UILoginOptionsPanel { loginCanvas = canvas };
        var self = new DestroySelf();
        canvas._onHidden.Opens(replaced)
            .Wire(self, static screen => screen.Destroy())
            .Wire(BackendObjects.Authenticator, static pipeline => pipeline.FollowManager());
        return Ui.Screen("Other sign-in",
            Frame(panel, Main(panel), Email(panel)), Language(panel), Version(panel, out canvas.gameVersion)).With(canvas, self);
    }

    /// <summary>
    /// The email button reads emailUI.root inside its handler, at the click. This section is built
    /// before Email has assigned that root, so reading it here while building would be too early.
    /// </summary>
    private static SceneObject Main(UILoginOptionsPanel panel)
    {
        var style = ButtonStyle.Standard with { Align = Alignment.Left, Gap = Theme.WideGap };
        return Section("Main",
            Ui.Text("other_sign_in", TextStyle.Heading),
            Provider("Facebook", style, Icons.People).OnClick(panel, static login => login.LoginWithFacebook()),
            Provider("Google Play", style, Icons.Gamepad).OnClick(panel, static login => login.LoginWithGooglePlay()),
            Ui.Button("email_register", Icons.Mail, style)
                .OnClick(panel, static login => login.dynamicSizePanel.SetTarget(login.emailUI.root)),
            Ui.Button("back", ButtonStyle.Quiet).GoesBack().OnClick(panel.loginCanvas, static canvas => canvas.Hide()));
    }

    private static SceneObject Email(UILoginOptionsPanel panel)
    {
        // The out arguments below write through this local into panel.emailUI, which the main
        // section's email button reads later. That relies on emailUI being a reference type, since
        // a copy would leave the panel's root unset.
        var section = panel.emailUI;
        // Made before the section because both the password field, which presses it, and the row
        // of answers need the same button.
        var confirm = Ui.Button("create_account", ButtonStyle.Primary)
            .OnClick(panel, static login => login.Login(BackendManager.LoginOptions.Email, registerAccount: true));
        return Section("Email",
            Ui.Text("email_register", TextStyle.Heading),
            Ui.Paragraph("email_register_about"),
            Ui.Field("email_address", limit: LongestEntry).With(new OfferFocus()).Out(out section.emailInputField),
            Ui.Field("email_password", TextKind.Password, LongestEntry).Out(out section.passwordInputField).Presses(confirm),
            Answers(panel, confirm)).Out(out section.root);
    }
}
