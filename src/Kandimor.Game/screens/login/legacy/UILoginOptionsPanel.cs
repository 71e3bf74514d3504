using Game.Managers;
using Game.Settings;
using Kandimor.Shared.Backend;
using Option = Game.Managers.BackendManager.LoginOptions;
using Results = Game.Managers.BackendManager.Results;

namespace UI;

/// <summary>The legacy login panel, which drives the <see cref="BackendManager"/> by itself.</summary>
public sealed class UILoginOptionsPanel : LoginOptionsPanelBase
{
    internal UILoginCanvas loginCanvas = null!;

    /// <summary>Indexed by the login option.</summary>
    internal string[] loginNames = ["Facebook", "Google Play"];

    private Option selectedLoginOption;

    protected override IReadOnlyCollection<char> AllowedNicknameChars => BackendManager.NICKNAME_ALLOWED_CHARS;

    protected override string NameTooShortText => Language.GetString("name_too_short");

    protected override string LoadingText => Language.GetString("loading...");

    private string SelectedLoginName => loginNames.ElementAtOrDefault((int)selectedLoginOption) ?? selectedLoginOption.ToString();

    public override void LoginWithFacebook() => Login(Option.Facebook, registerAccount: false);

    public override void LoginWithGooglePlay() => Login(Option.GooglePlay, registerAccount: false);

    public override void LoginWithCustomId() => Login(Option.CustomId, registerAccount: false);

    public override void ConfirmRegistration() => Login(selectedLoginOption, registerAccount: true);

    public void Login(Option loginOption, bool registerAccount)
    {
        selectedLoginOption = loginOption;
        if (loginOption == Option.Email)
            BackendManager.Login(loginOption, registerAccount, emailUI.emailInputField.Text, emailUI.passwordInputField.Text);
        else if (loginOption == Option.CustomId)
            BackendManager.Login(loginOption, registerAccount, customId: customId.customIdInput.Text);
        else
            BackendManager.Login(loginOption, registerAccount);
    }

    protected override void SendNickname(string nickname) =>
        BackendManager.UpdateDisplayName(nickname, OnNicknameAccepted, OnNicknameRefused);

    protected override void OnCreate()
    {
        base.OnCreate();
        BackendManager.OnLoginStartedEvent += OnLoginStarted;
        BackendManager.OnLoginFinishedEvent += OnLoginFinished;
        BackendManager.OnLoginStatusChanged += ShowStatus;
    }

    protected override void OnDestroy()
    {
        BackendManager.OnLoginStartedEvent -= OnLoginStarted;
        BackendManager.OnLoginFinishedEvent -= OnLoginFinished;
        BackendManager.OnLoginStatusChanged -= ShowStatus;
    }

    private static string Explain(BackendManager.LoadingResult failure) => failure.result switch
    {
        Results.OutdatedClient => Language.GetString("outdated_client_4_login"),
        Results.AlreadyLoggedIn => Language.GetString("already_logged_in"),
        Results.BadInternet => Language.GetString("bad_internet_connection"),
        Results.TooManyAttempts => Language.GetString("too_many_attempts"),
        Results.AccountBlocked =>
            $"<color=red>{Language.GetString("account_banned")} {Translate(failure.banReason)} - "
            + $"{Language.GetString("expiration_date")}: {Translate(failure.banExpirationDate)}",
        _ => failure.result.ToString(),
    };

    private void OnLoginStarted(Option option, bool registerAccount) => ShowLoginStarted();

    private void OnLoginFinished(object? sender, BackendManager.LoadingResult outcome)
    {
        if (outcome.result is Results.None or Results.Completed)
            ShowLoggedIn(BackendManager.DisplayName);
        else if (outcome.result == Results.AccountNotFound)
            ShowAccountNotFound(Language.GetString("no_account_found"), SelectedLoginName);
        else
            ShowLoginFailure(Explain(outcome));
    }

    private void OnNicknameAccepted()
    {
        ResetUI();
        loginCanvas.Hide();
    }

    private void OnNicknameRefused(BackendErrorCode code) =>
        ShowNicknameFailure(Language.GetString(code == BackendErrorCode.NameTaken ? "nickname_not_available" : "request_error"));
}
