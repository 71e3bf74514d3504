using UI;
using Vorlanix.Interfaces.Authentication;

namespace Vorlanix.Kandimor.Scenes.Login;

/// <summary>The login scene's panel, which drives any <see cref="IAuthenticate"/>.</summary>
public sealed class UILoginOptionsPanel : LoginOptionsPanelBase
{
    internal IAuthenticate _authenticator = null!;
    internal Localization _localization = new();

    protected override IReadOnlyCollection<char> AllowedNicknameChars => _authenticator.AllowedNicknameChars;

    protected override string NameTooShortText => _localization.nameTooShort.Text;

    protected override string LoadingText => _localization.loading.Text;

    public override void LoginWithFacebook() => _authenticator.LoginWithFacebook(register: false);

    public override void LoginWithGooglePlay() => _authenticator.LoginWithPlayGames(register: false);

    public override void LoginWithCustomId() => _authenticator.LoginWithCustomId(customId.customIdInput.Text, register: false);

    /// <summary>Does nothing: the authenticator has no e-mail sign-in.</summary>
    public void LoginWithEmail() { }

    public override void ConfirmRegistration() => _authenticator.Register();

    protected override void SendNickname(string nickname) => _authenticator.UpdateNickname(nickname, ResetUI, OnNicknameRefused);

    protected override void OnCreate()
    {
        base.OnCreate();
        _authenticator.OnLoginStarted += ShowLoginStarted;
        _authenticator.OnLoginFinished += OnLoginFinished;
        _authenticator.OnLoginStatusChanged += ShowStatus;
    }

    protected override void OnDestroy()
    {
        _authenticator.OnLoginStarted -= ShowLoginStarted;
        _authenticator.OnLoginFinished -= OnLoginFinished;
        _authenticator.OnLoginStatusChanged -= ShowStatus;
    }

    private void OnLoginFinished(LoginStatus status)
    {
        if (status is LoginStatus.None or LoginStatus.Completed)
            ShowLoggedIn(_authenticator.Nickname);
        else if (status == LoginStatus.AccountNotFound)
            ShowAccountNotFound(_localization.accountNotFound.Text, _authenticator.LoginOption.ToString());
        else
            ShowLoginFailure(Explain(status));
    }

    private void OnNicknameRefused(Errors error) => ShowNicknameFailure(
        error == Errors.NameNotAvailable ? _localization.nicknameUnavailable.Text : _localization.requestError.Text);

    private string Explain(LoginStatus failure) => failure switch
    {
        LoginStatus.OutdatedClient => _localization.outdatedClient.Text,
        LoginStatus.AlreadyLoggedIn => _localization.alreadyLoggedIn.Text,
        LoginStatus.BadInternet => _localization.badInternet.Text,
        LoginStatus.TooManyAttempts => _localization.tooManyAttempts.Text,
        LoginStatus.AccountBanned => "<color=red>" + _localization.accountBanned.Text,
        _ => _localization.loginFailed.Text,
    };

    public sealed class Localization
    {
        public LocalizedText accountNotFound;
        public LocalizedText outdatedClient;
        public LocalizedText accountBanned;
        public LocalizedText alreadyLoggedIn;
        public LocalizedText badInternet;
        public LocalizedText tooManyAttempts;
        public LocalizedText nameTooShort;
        public LocalizedText loading;
        public LocalizedText nicknameUnavailable;
        public LocalizedText requestError;

        /// <summary>For any other failure, such as a cancelled sign-in.</summary>
        public LocalizedText loginFailed;
    }
}
