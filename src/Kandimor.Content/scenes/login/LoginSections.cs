/*
 * Supplies what both login panels are made of: a frame with the loading, confirmation, nickname
 * and custom-id sections, and the pieces placed around it. Each builder takes the panel component
 * and stores the labels, fields and section roots it makes in that panel's fields through out
 * arguments. The buttons then call methods of the same panel, so one panel instance must be passed
 * to all the builders of a screen. Frame ties it together and finally attaches the panel to the
 * framed object.
 */
using Game.UI;
using Kandimor.Shared;
using UI;

namespace Kandimor.Content.Scenes;

/// <summary>The frame, the sections and the corners that both login panels have.</summary>
internal static class LoginSections
{
    /// <summary>
    /// Limits the email address, the email password and the custom id alike; nicknames have their
    /// own limit from NicknameRules.
    /// </summary>
    public const int LongestEntry = 100;

    /// <summary>
    /// Section applies it to each section, so the panel keeps one width whichever of them shows.
    /// </summary>
    private const float Width = 380;

    /// <summary>The panel with all its sections, opening on the main one.</summary>
    public static SceneObject Frame(LoginOptionsPanelBase panel, SceneObject main, params SceneObject[] more)
    {
        (panel.dynamicSizePanel, panel.mainUI) = (new UIDynamicSizeMenu(), main.Rect);
        // Building the sections also fills the panel's fields, so none can be dropped without
        // leaving its root unset. The main section comes first and the caller's extras last: the
        // legacy panel, with its email section, gets six in all.
        SceneObject[] sections = [main, Loading(panel), Confirmation(panel), Nickname(panel), CustomId(panel), .. more];
        return Ui.Sections(panel.dynamicSizePanel, Theme.Margin, sections).OnPanel().Pin(Alignment.Center, 0, -40).With(panel);
    }

    /// <summary>
    /// Null entries are allowed in the content and are passed on as they are.
    /// </summary>
    public static SceneObject Section(string name, params IEnumerable<SceneObject?> content) => Ui.Section(name, Width, content);

    /// <summary>
    /// Also stores the language button in the panel, so a screen that leaves this corner out leaves
    /// panel.languageButton unset.
    /// </summary>
    public static SceneObject Language(LoginOptionsPanelBase panel) =>
        Ui.LanguageChoice().Out(out panel.languageButton).Wide(160).Pin(Alignment.TopRight, Theme.Margin, Theme.Padding);

    /// <summary>The version in the corner; six quick clicks on it open the custom-id section.</summary>
    public static SceneObject Version(LoginOptionsPanelBase panel, out Label version) =>
        Ui.Row(Ui.Text("version", TextStyle.Caption), Ui.Literal("", TextStyle.Caption).Out(out version))
            .Named("Version").Spaced(4).Padded(Theme.Padding, Theme.WideGap).Pin(Alignment.BottomRight)
            .With(new Box { Color = Color.Clear }, new Button { IsNavigable = false })
            .OnClick(panel, static login => login.SecretLoginClick());

    /// <summary>
    /// The name is a brand, so it is shown literally rather than looked up as a text key, and it
    /// names the object too. Without an icon the button has text only.
    /// </summary>
    public static SceneObject Provider(string name, ButtonStyle style, Sprite? icon = null) =>
        Ui.LiteralButton(name, icon, style).Named(name);

    /// <summary>"Back" to the main section, beside the button that goes ahead.</summary>
    public static SceneObject Answers(LoginOptionsPanelBase panel, SceneObject confirm) =>
        Ui.EvenRow(Ui.Button("back").GoesBack().OnClick(panel, static login => login.ShowMain()), confirm);

    /// <summary>
    /// The caption under the heading starts empty and is handed to the panel as
    /// loadingUI.descriptionText. It has a fixed height of 18, so the section keeps its size
    /// whether or not there is a description.
    /// </summary>
    private static SceneObject Loading(LoginOptionsPanelBase panel) =>
        Section("Loading",
            Ui.Busy(Ui.Text("signing_in", TextStyle.Heading)).Tall(44),
            Ui.Literal("", TextStyle.Caption).Verbatim().Aligned(Alignment.Center).Tall(18)
                .Out(out panel.loadingUI.descriptionText))
            .Spaced(4).Out(out panel.loadingUI.root);

    /// <summary>
    /// Asks before a new account is made. Both answers go to the panel, as RejectRegistration or
    /// ConfirmRegistration, and cancel is also the way that going back takes.
    /// </summary>
    private static SceneObject Confirmation(LoginOptionsPanelBase panel) =>
        Section("Confirmation",
            Ui.Text("new_account", TextStyle.Heading),
            Ui.Literal("", TextStyle.Note).Wrapped().Out(out panel.regConfmUI.descriptionText),
            Ui.EvenRow(
                Ui.Button("cancel").GoesBack().OnClick(panel, static login => login.RejectRegistration()),
                Ui.Button("create_account", ButtonStyle.Primary).OnClick(panel, static login => login.ConfirmRegistration())))
            .Out(out panel.regConfmUI.root);

    private static SceneObject Nickname(LoginOptionsPanelBase panel)
    {
        // The out arguments below fill the panel's nameRegUI through this local, which works only
        // while that is a reference type.
        var section = panel.nameRegUI;
        var confirm = Ui.Button("confirm", ButtonStyle.Primary).OnClick(panel, static login => login.UpdateNickname());
        var field = Ui.Field("nickname", limit: NicknameRules.LongestStored).With(new OfferFocus())
            .Out(out section.nicknameInputField).Presses(confirm);
        // Must come after the field is built, because the out argument above is what assigns
        // nicknameInputField.
        section.nicknameInputField.EditEnded.Wire(panel, static login => login.OnNicknameInputEndEdit());

        // The warning has its room in advance, so that the button does not move from under a click.
        var warning = Ui.Literal("", TextStyle.Caption).Colored(Theme.Red).Stretch().Inactive().Out(out section.warningText);
        // Only the warning label is inactive; the area around it stays active at a height of 16
        // and holds the place between field and button.
        return Section("Nickname",
            Ui.Text("choose_nickname", TextStyle.Heading),
            Ui.Paragraph("choose_nickname_about"),
            Ui.Column(field, Ui.Area("Warning", warning).Tall(16), confirm).Spaced(4)).Out(out section.root);
    }

    /// <summary>
    /// No button leads here; the clicks on the version do. The id is typed into a password field,
    /// so it is hidden like one, and the back button returns to the main section.
    /// </summary>
    private static SceneObject CustomId(LoginOptionsPanelBase panel)
    {
        var confirm = Ui.Button("sign_in", ButtonStyle.Primary).OnClick(panel, static login => login.LoginWithCustomId());
        return Section("Custom id",
            Ui.Text("custom_id_login", TextStyle.Heading),
            Ui.Field("custom_id", TextKind.Password, LongestEntry).With(new OfferFocus())
                .Out(out panel.customId.customIdInput).Presses(confirm),
            Answers(panel, confirm)).Out(out panel.customId.root);
    }
}
