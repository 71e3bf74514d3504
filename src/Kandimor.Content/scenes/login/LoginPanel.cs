/*
 * Builds the login screen that a player meets first: the framed sign-in panel in the middle, with
 * quit, language, version and device language around it. Guest and Apple sign-in go straight to
 * the shared authenticator, while Facebook and Google Play go through the options panel. The
 * screen object is created before its content, because the main section hands it on to the legacy
 * panel, which reopens it when it closes.
 */
using Game.UI;
using Vorlanix.Kandimor.Authentication;
using Vorlanix.Kandimor.Scenes.Login;
using static Kandimor.Content.Scenes.LoginSections;

namespace Kandimor.Content.Scenes;

/// <summary>"Play", the three sign-in providers, and the way to the legacy panel.</summary>
internal static class LoginPanel
{
    /// <summary>
    /// Three providers share one row of the panel, so their buttons have smaller text and side
    /// padding than the standard ones.
    /// </summary>
    private static readonly ButtonStyle Compact = ButtonStyle.Standard with { Text = TextStyle.Body, SidePadding = Theme.Gap };

    public static SceneObject Build()
    {
        var panel = new UILoginOptionsPanel { _authenticator = BackendObjects.Authenticator, _localization = Texts() };
        var (canvas, quit) = (new UILoginCanvas(), new QuitGame());
        // Needed before its children exist, since Main captures it to switch it off and to pass it
        // to the legacy panel.
        var screen = Ui.Screen("Login").With(canvas);
        // The label starts empty and belongs to the canvas. The translator maps each system
        // language name to a tagged text, so "German" leads to "language_german". ToDictionary
        // throws if a name occurs twice.
        var language = Ui.Literal("", TextStyle.Caption).Out(out canvas._systemLanguage)
            .With(LiveTranslator.For(SystemLanguage.Names.ToDictionary(name => name, name => Ui.Tagged(TagOfLanguage(name)))));
        return screen.WithChildren(
            Frame(panel, Main(panel, screen)),
            Ui.IconButton(Icons.Power, "quit_game").With(quit).OnClick(quit, static game => game.Quit())
                .Pin(Alignment.TopLeft, Theme.Margin, Theme.Padding),
            Language(panel),
            Version(panel, out canvas._gameVersion),
            Ui.Row(Ui.Text("device_language", TextStyle.Caption), language).Spaced(4)
                .Pin(Alignment.BottomRight, Theme.Padding, 30));
    }

    /// <summary>The text that shows a device language, by its English name.</summary>
    internal static string TagOfLanguage(string name) => $"language_{name.ToLowerInvariant()}";

    /// <summary>
    /// The last button both opens the legacy panel and switches this screen off. The screen is only
    /// made inactive, not destroyed, because the legacy panel gets the same object and opens it
    /// again when hidden.
    /// </summary>
    private static SceneObject Main(UILoginOptionsPanel panel, SceneObject screen)
    {
        var pipeline = BackendObjects.Authenticator;
        return Section("Main",
            Ui.Button("play", Icons.Steering, ButtonStyle.Hero).OnClick(pipeline, static login => login.LoginAsGuest()),
            Ui.Row(Ui.Divider().FillWidth(), Ui.Text("or_sign_in_with", TextStyle.Capitals), Ui.Divider().FillWidth())
                .Spaced(Theme.WideGap).Tall(24),
            Ui.EvenRow(
                Provider("Facebook", Compact).OnClick(panel, static login => login.LoginWithFacebook()),
                Provider("Google Play", Compact).OnClick(panel, static login => login.LoginWithGooglePlay()),
                Provider("Apple", Compact).OnClick(pipeline, static login => login.LoginWithApple(register: false))),
            Ui.Button("other_sign_in", ButtonStyle.Quiet)
                .OpensWindow(new Template(() => LegacyLoginPanel.Build(screen)))
                .OnClick(screen, static replaced => replaced.Active = false));
    }

    /// <summary>
    /// These are keys of texts, not the texts themselves, so each must match its entry exactly; the
    /// dots in "loading..." are part of the key.
    /// </summary>
    private static UILoginOptionsPanel.Localization Texts() => new()
    {
        accountNotFound = new("no_account_found"),
        outdatedClient = new("outdated_client_4_login"),
        accountBanned = new("account_banned"),
        alreadyLoggedIn = new("already_logged_in"),
        badInternet = new("bad_internet_connection"),
        tooManyAttempts = new("too_many_attempts"),
        nameTooShort = new("name_too_short"),
        loading = new("loading..."),
        nicknameUnavailable = new("nickname_not_available"),
        requestError = new("request_error"),
        loginFailed = new("login_failed"),
    };
}
